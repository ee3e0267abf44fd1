namespace TruckRally.Engine;

/// <summary>Look-ups along a line of points that runs from left to right.</summary>
public static class Skyline
{
    /// <summary>The line's y at an x. Beyond the ends it is level.</summary>
    public static float HeightAt(this IReadOnlyList<Vector2> line, float x)
    {
        var next = Math.Clamp(line.FirstPointFrom(x), 1, line.Count - 1);
        var (left, right) = (line[next - 1], line[next]);
        return float.Lerp(left.Y, right.Y, Maths.ShareBetween(left.X, right.X, x));
    }

    /// <summary>The index of the first point at or beyond an x; the count when there is none.</summary>
    internal static int FirstPointFrom(this IReadOnlyList<Vector2> line, float x)
    {
        var (low, high) = (0, line.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = line[middle].X < x ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
