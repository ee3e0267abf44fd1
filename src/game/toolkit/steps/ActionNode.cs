namespace Wendrim.Doable;

/// <summary>A step that waits, starts the next step and only then calls its listeners.</summary>
public sealed class ActionNode : WaitNode
{
    public Action? _action;

    public override void OnComplete()
    {
        base.OnComplete();
        _action?.Invoke();
    }
}
