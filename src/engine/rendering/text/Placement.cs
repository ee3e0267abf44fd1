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
