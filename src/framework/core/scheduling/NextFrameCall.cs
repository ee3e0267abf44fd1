namespace Kelo;

/// <summary>A queue that any thread may add actions to and that the main thread runs in the next frame.</summary>
public class NextFrameCall : AgentObject<NextFrameCall>
{
    const string LogPrefix = "NextFrameCall";

    static readonly List<Action> queue = new(8);
    static readonly List<Action> buffer = new(8);
    static volatile bool pending;

    public static void Add(Action? action) => Enqueue(action, unlessQueued: false);

    /// <summary>Queues the action unless an equal one is waiting already.</summary>
    public static void AddOneTimeCall(Action? action) => Enqueue(action, unlessQueued: true);

    public static bool Contains(Action action)
    {
        lock (queue)
            return queue.Contains(action);
    }

    /// <summary>Saves the preferences in the next frame, once however often it is asked.</summary>
    public static void SavePrefs() => AddOneTimeCall(Prefs.Save);

    protected override void OnFrame()
    {
        if (!pending)
            return;

        lock (queue)
        {
            buffer.AddRange(queue);
            queue.Clear();
            pending = false;
        }

        foreach (var action in buffer)
            Utils.InvokeGuarded(action, LogPrefix);
        buffer.Clear();
    }

    static void Enqueue(Action? action, bool unlessQueued)
    {
        if (action is null)
        {
            Log.Error("NextFrameCall Please remove call to empty Action");
            return;
        }

        lock (queue)
        {
            if (!unlessQueued || !queue.Contains(action))
                queue.Add(action);
            pending = true;
        }

        Utils.InvokeGuarded(CheckAgent, LogPrefix);
    }
}

/// <summary>The next-frame queue under the name that worker threads look for.</summary>
public sealed class MainThreadDispatcher : NextFrameCall
{
    public static void Enqueue(Action? action) => Add(action);
}
