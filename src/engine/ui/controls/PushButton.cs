namespace TruckRally.Engine;

/// <summary>A control that reports clicks.</summary>
public sealed class PushButton(Action? onClick = null) : Control, IClickTarget
{
    readonly Action? builtWith = onClick;

    public event Action? Clicked = onClick;

    /// <summary>Leaves only the listener that the button was made with.</summary>
    public void RemoveAddedListeners() => Clicked = builtWith;

    /// <summary>Runs the listeners as a click would, usable or not.</summary>
    public void Click() => Clicked?.Invoke();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Click();
    }
}
