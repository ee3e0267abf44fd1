namespace Kelo;

/// <summary>Something on the screen that gives way to the views above it in the <see cref="OrderedViewsManager"/>.</summary>
public interface IOrderedView
{
    void OnVisibilityChanged(bool visible);
}
