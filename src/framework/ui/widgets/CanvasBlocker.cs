namespace Kelo;

/// <summary>A full-screen blocker that tells everybody when it comes, goes and is tapped.</summary>
public class CanvasBlocker : Component, IClickTarget
{
    public delegate void Callback(bool locked);

    public delegate void ActionCallback();

    public static event Callback? OnCanvasLocked;
    public static event ActionCallback? OnClick;

    public virtual void OnPointerClick(PointerEvent eventData) => OnClick?.Invoke();

    protected override void OnEnabled() => OnCanvasLocked?.Invoke(true);

    protected override void OnDisabled() => OnCanvasLocked?.Invoke(false);
}
