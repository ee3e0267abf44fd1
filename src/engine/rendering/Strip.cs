using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>The space between two rows of equally many points, shaded from the upper row to the lower.</summary>
public sealed class Strip(Vector2[] upper, Color upperColor, Vector2[] lower, Color lowerColor) : Drawable
{
    readonly Rect extent = Rect.Between(upper.Concat(lower).Aggregate(Vector2.Min), upper.Concat(lower).Aggregate(Vector2.Max));
    SKVertices? mesh;

    public override Rect Bounds => extent.Transformed(Transform.LocalToWorld);

    protected internal override void Draw(Painter painter, Camera camera) => painter.DrawMesh(
        mesh ??= new MeshBuilder().Strip(upper, upperColor, lower, lowerColor).Build(),
        opaque: upperColor.A >= 1 && lowerColor.A >= 1);

    protected override void OnDestroyed() => mesh?.Dispose();
}
