namespace TruckRally.Engine;

/// <summary>A control that reports clicks.</summary>
public sealed class PushButton : Control, IClickTarget
{
    public PushButton(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    /// <summary>Runs the listeners as a click would, usable or not.</summary>
    public void Click() => Clicked?.Invoke();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Click();
    }
}
