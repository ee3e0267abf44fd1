namespace Kelo;

/// <summary>Acts on a tap, unless the control on the same object is not interactable.</summary>
public abstract class PointerClickBase : Component, IClickTarget
{
    Control? selectable;

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (selectable is null || selectable.Interactable)
            Click(eventData);
    }

    protected abstract void Click(PointerEvent eventData);

    protected override void OnCreated() => selectable = Object.Get<Control>();
}
