namespace Wendrim.Doable;

/// <summary>A step that only waits. Even a wait of no time ends in the next frame.</summary>
public class WaitNode : DoableNode
{
    /// <summary>Whether the wait goes on while the game is paused.</summary>
    public bool _useRealtime;

    Routine? _routine;

    public override void Do()
    {
        _routine?.Stop();
        _routine = StartRoutine(DelayRoutine(OnComplete, _time, _useRealtime));
    }

    /// <summary>A cancelled wait keeps answering true until it is started again or disabled.</summary>
    public override bool Cancel(bool recoursively)
    {
        _routine?.Stop();
        return _routine is not null || CancelNext(recoursively);
    }

    public override void OnComplete()
    {
        _routine = null;
        base.OnComplete();
    }

    protected override void OnDisabled() => _routine = null;
}
