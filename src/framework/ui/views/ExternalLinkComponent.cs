namespace Kelo;

/// <summary>A link out of the game that is told to hide while another view is above it.</summary>
public sealed class ExternalLinkComponent : Component, IOrderedView, IExternalLinkView
{
    const int StaticOrder = -100;

    /// <summary>A static link lies beneath every other view; any other joins on top.</summary>
    public bool is_static;

    public Action? OnExternalLinkHide;
    public Action? OnExternalLinkShow;

    public bool IsStatic => is_static;

    public void Show(bool visible) => OnVisibilityChanged(visible);

    public void OnVisibilityChanged(bool visible) => (visible ? OnExternalLinkShow : OnExternalLinkHide)?.Invoke();

    protected override void OnEnabled() => OrderedViewsManager.AddView(this, is_static ? StaticOrder : OrderedViewsManager.OnTop);

    protected override void OnDisabled() => OrderedViewsManager.RemoveView(this);
}
