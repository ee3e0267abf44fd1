namespace TruckRally.Engine;

/// <summary>One of nine places in a box, row by row from the upper left.</summary>
public enum Placement
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>Turns a <see cref="Placement"/> into numbers.</summary>
public static class PlacementExtensions
{
    /// <summary>The place as fractions of the box: (0, 0) is the lower left and (1, 1) the upper right.</summary>
    public static Vector2 Fractions(this Placement placement) => new((int)placement % 3 * 0.5f, 1 - (int)placement / 3 * 0.5f);
}

/// <summary>How a text is set in its box.</summary>
public readonly record struct TextStyle(float Size)
{
    public bool Bold { get; init; }
    public Placement Alignment { get; init; } = Placement.MiddleCenter;
    public bool Wrap { get; init; } = true;

    /// <summary>Whether the text shrinks until it fits its box.</summary>
    public bool BestFit { get; init; }

    /// <summary>Whether &lt;b&gt; and &lt;color=…&gt; are tags or just text.</summary>
    public bool ReadTags { get; init; } = true;
}
