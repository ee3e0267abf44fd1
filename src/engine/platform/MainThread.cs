using System.Collections.Concurrent;

namespace TruckRally.Engine;

/// <summary>Hands work to the main thread, which does it at the start of the next frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Posted = new();

    public static void Post(Action work) => Posted.Enqueue(work);

    internal static void RunPosted()
    {
        for (var waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out var work); waiting--)
            Log.Guard(work);
    }
}
