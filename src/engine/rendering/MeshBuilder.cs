using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>Collects coloured triangles for <see cref="Painter.DrawMesh"/>.</summary>
sealed class MeshBuilder
{
    readonly List<SKPoint> points = [];
    readonly List<SKColor> colors = [];
    readonly List<ushort> indices = [];

    /// <summary>Fills the space between two rows of equally many points, blending from one colour to the other.</summary>
    public MeshBuilder Strip(ReadOnlySpan<Vector2> upper, Color upperColor, ReadOnlySpan<Vector2> lower, Color lowerColor)
    {
        for (var i = 0; i < upper.Length; i++)
        {
            Add(upper[i], upperColor);
            Add(lower[i], lowerColor);
            if (i == 0)
                continue;
            foreach (var back in (ReadOnlySpan<int>)[4, 3, 2, 3, 1, 2])
                indices.Add(checked((ushort)(points.Count - back)));
        }

        return this;
    }

    public SKVertices Build() => SKVertices.CreateCopy(SKVertexMode.Triangles, [.. points], null, [.. colors], [.. indices]);

    void Add(Vector2 point, Color color)
    {
        points.Add(new SKPoint(point.X, -point.Y));
        colors.Add(color.ToArgb());
    }
}
