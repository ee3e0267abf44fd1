namespace TruckRally.Engine;

/// <summary>
/// Something that cameras show. Lower <see cref="Order"/> is drawn first, then the farther z, then the first to wake.
/// </summary>
[HookOrder(HookOrderAttribute.Engine)]
public abstract class Drawable : Component
{
    int slot;

    public int Order { get; set; }

    /// <summary>Whether the lights of its layer tint it.</summary>
    public bool IsLit { get; set; } = true;

    /// <summary>What it covers in the world; it is skipped while that is out of sight.</summary>
    public abstract Rect Bounds { get; }

    internal static List<Drawable> All { get; } = [];

    /// <summary>Draws it. The painter's matrix comes set to the object's own space.</summary>
    protected internal abstract void Draw(Painter painter, Camera camera);

    /// <summary>
    /// Tells a cover what it hides of the view, so that nothing behind it need be drawn there. It must draw opaque there.
    /// </summary>
    protected internal virtual void Hide(Cover cover)
    {
    }

    /// <summary>Whether its object is neither turned nor mirrored in the world.</summary>
    protected bool IsUpright => Transform.LocalToWorld is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    protected override void OnEnabled()
    {
        slot = All.Count;
        All.Add(this);
    }

    protected override void OnDisabled()
    {
        All[slot] = All[^1];
        All[slot].slot = slot;
        All.RemoveAt(All.Count - 1);
    }
}
