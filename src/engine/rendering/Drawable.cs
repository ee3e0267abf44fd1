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

    /// <summary>The height below which it covers the whole width of a view, so that nothing behind it need be drawn there.</summary>
    internal virtual float CoversUpTo(Rect view) => float.NegativeInfinity;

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
