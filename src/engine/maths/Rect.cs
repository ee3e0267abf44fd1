/*
 * Does rectangle arithmetic with y pointing up, storing one corner and a size and working out the
 * other edges on demand. Between and Around build a rectangle from two corners or a centre, and
 * Transformed goes through Around. Contains and Overlaps need a width and height of at least 0.
 */
namespace TruckRally.Engine;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    /// <summary>
    /// The corners may come in either order: (5, 1) and (2, 3) give corner (2, 1) and size (3, 2).
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>
    /// Edges count, so rectangles that merely touch overlap too.
    /// </summary>
    public bool Overlaps(Rect other) => other.X <= Right && other.Right >= X && other.Y <= Top && other.Top >= Y;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest upright rectangle around this one as <paramref name="matrix"/> places it.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        new Vector2(
            MathF.Abs(Width * matrix.M11) + MathF.Abs(Height * matrix.M21),
            MathF.Abs(Width * matrix.M12) + MathF.Abs(Height * matrix.M22)));
}
