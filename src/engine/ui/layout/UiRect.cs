namespace TruckRally.Engine;

/// <summary>
/// A rectangle anchored in its parent's. Its pivot is the object's position, so it can be moved through either
/// <see cref="FromAnchors"/> or the transform, and it follows its anchors from wherever it was put.
/// </summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class UiRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorPoint;

    /// <summary>Where the lower left corner is tied, as fractions of the parent.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <summary>Where the upper right corner is tied, as fractions of the parent.</summary>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point that it is placed by, and turns and scales about, as fractions of itself.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>How much bigger it is than the space between its anchors; with the anchors together, its size.</summary>
    public Vector2 OwnSize { get; set; } = new(100);

    /// <summary>Whether it keeps fingers from what lies beneath. An object that answers to fingers always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 FromAnchors
    {
        get => Transform.LocalPosition.XY() - anchorPoint;
        set => Transform.LocalPosition = (anchorPoint + value).WithZ(Transform.LocalPosition.Z);
    }

    /// <summary>What it covers in the object's own space.</summary>
    public Rect Area
    {
        get
        {
            Refresh();
            return LaidOutArea;
        }
    }

    public Vector2 Size => Area.Size;

    /// <summary>What it covers on the screen, in pixels.</summary>
    public Rect ScreenArea => Area.Transformed(LocalToScreen);

    /// <summary>The area as the last layout left it.</summary>
    internal Rect LaidOutArea { get; private set; }

    Matrix3x2 LocalToScreen => Transform.LocalToWorld * (Object.GetInParents<UiCanvas>()?.WorldToScreen ?? Matrix3x2.Identity);

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var screenToLocal) ? Vector2.Transform(screenPoint, screenToLocal) : default;

    /// <summary>Makes it cover its parent exactly.</summary>
    public void Stretch()
    {
        (AnchorMin, AnchorMax, OwnSize) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        FromAnchors = Vector2.Zero;
    }

    /// <summary>Follows the anchors within the parent's area.</summary>
    internal void LayOut(Rect parent)
    {
        var point = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (point != anchorPoint)
        {
            var anchored = FromAnchors;
            anchorPoint = point;
            FromAnchors = anchored;
        }

        var size = parent.Size * (AnchorMax - AnchorMin) + OwnSize;
        LaidOutArea = new Rect(-Pivot * size, size);
    }

    protected override void OnCreated() => Refresh();

    void Refresh()
    {
        if (Object.Get<UiCanvas>() is { } canvas)
            canvas.Fit(this);
        else
            LayOut(Object.Parent?.Get<UiRect>()?.Area ?? default);
    }
}
