using System.Collections.Concurrent;

namespace TruckRally.Engine;

/// <summary>Hands work to the main thread, which does it at the start of the next frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Posted = new();
    static readonly List<Task> Offloaded = [];

    public static void Post(Action work) => Posted.Enqueue(work);

    /// <summary>
    /// Does work on another thread and hands its result to the main thread, at the start of the first frame after it
    /// is done; what the work throws is handed over instead, and logged there. The work must touch nothing that the
    /// main thread uses. A host whose clock is stepped waits for it, so there the result always comes in the next frame.
    /// </summary>
    public static void Offload<T>(Func<T> work, Action<T> then)
    {
        var task = Task.Run(() =>
        {
            T result;
            try
            {
                result = work();
            }
            catch (Exception failure)
            {
                Post(() => Log.Exception(failure));
                return;
            }

            Post(() => then(result));
        });
        lock (Offloaded)
        {
            Offloaded.RemoveAll(static done => done.IsCompleted);
            Offloaded.Add(task);
        }
    }

    internal static void WaitForOffloaded()
    {
        Task[] running;
        lock (Offloaded)
            running = [.. Offloaded];
        Task.WaitAll(running);

        lock (Offloaded)
            Offloaded.RemoveAll(static done => done.IsCompleted);
    }

    internal static void RunPosted()
    {
        for (var waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out var work); waiting--)
            Log.Guard(work);
    }
}
