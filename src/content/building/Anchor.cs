namespace TruckRally.Content;

/// <summary>Where a rectangle is tied to its parent: to one point, or stretched between two, as fractions of the parent.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = new(0, 1);
    public static readonly Anchor Top = new(0.5f, 1);
    public static readonly Anchor TopRight = new(1, 1);
    public static readonly Anchor Left = new(0, 0.5f);
    public static readonly Anchor Center = new(0.5f, 0.5f);
    public static readonly Anchor Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 0);
    public static readonly Anchor Bottom = new(0.5f, 0);
    public static readonly Anchor BottomRight = new(1, 0);
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);

    public Anchor(float x, float y) : this(new Vector2(x, y), new Vector2(x, y)) { }

    /// <summary>Stretched over the parent's whole width, at a fraction of its height.</summary>
    public static Anchor Across(float y) => new(new Vector2(0, y), new Vector2(1, y));
}
