namespace Kelo;

/// <summary>Puts its object on top of the view stack while it is active, and lets the stack switch it off and on.</summary>
public sealed class OrderedGameObject : Component, IOrderedView
{
    public Action? OnShown;
    public Action? OnHide;

    // False while the stack itself switches the object, which must not count as joining or leaving.
    bool naturalChange = true;

    public void OnVisibilityChanged(bool visible)
    {
        naturalChange = false;
        Object.SetActive(visible);
        naturalChange = true;
        (visible ? OnShown : OnHide)?.Invoke();
    }

    protected override void OnEnabled()
    {
        if (naturalChange)
            OrderedViewsManager.AddView(this);
    }

    protected override void OnDisabled()
    {
        if (naturalChange)
            OrderedViewsManager.RemoveView(this);
    }

    protected override void OnDestroyed() => OrderedViewsManager.RemoveView(this);
}
