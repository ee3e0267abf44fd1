using System.Collections;

namespace Wendrim.Doable;

/// <summary>When a step starts by itself: never, once after it was created, or every time it is enabled.</summary>
public enum AwakeType { None, Once, OnEnable }

/// <summary>One step of a chain. It does one thing and then starts the step that follows it.</summary>
public abstract class DoableNode : Component
{
    public AwakeType _awakeType = AwakeType.OnEnable;
    public DoableNode? _next;

    /// <summary>How long the step takes, in seconds.</summary>
    public float _time;

    bool passingCancel;

    /// <summary>Whether it has ever completed and handed on.</summary>
    public bool _wasUsed { get; private set; }

    public static IEnumerator DelayRoutine(Action? action, float time, bool realtime)
    {
        if (action is null)
            yield break;
        yield return realtime ? Wait.RealSeconds(time) : Wait.Seconds(time);
        action();
    }

    public abstract void Do();

    /// <summary>Stops this step if it runs, or else, when asked to, the first later one that does. False when none ran.</summary>
    public abstract bool Cancel(bool recoursively);

    public virtual void OnComplete()
    {
        _wasUsed = true;
        _next?.Do();
    }

    protected override void OnCreated()
    {
        if (_awakeType == AwakeType.None)
            return;

        // Only the head starts itself. A chain may close into a ring.
        HashSet<DoableNode> seen = [this];
        for (var step = _next; step is not null && seen.Add(step); step = step._next)
            step._awakeType = AwakeType.None;
    }

    protected override void OnEnabled()
    {
        if (_awakeType == AwakeType.OnEnable)
            Do();
    }

    protected override void OnStarted()
    {
        if (_awakeType == AwakeType.Once)
            Do();
    }

    protected bool CancelNext(bool recoursively)
    {
        if (!recoursively || _next is null || passingCancel)
            return false;

        passingCancel = true;
        var cancelled = _next.Cancel(true);
        passingCancel = false;
        return cancelled;
    }
}
