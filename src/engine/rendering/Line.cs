namespace TruckRally.Engine;

/// <summary>A straight line with round ends between two points of the world.</summary>
public sealed class Line : Drawable, ITintable
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }
    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    /// <summary>A border around it, this wide on each side.</summary>
    public (float Width, Color Color)? Outline { get; init; }

    public override Rect Bounds => Rect.Between(From, To).Grown(Width + (Outline?.Width ?? 0));

    protected internal override void Draw(Painter painter, Camera camera)
    {
        painter.Matrix = camera.WorldToScreenMatrix;
        if (Outline is { } outline)
            painter.DrawLine(From, To, Width + 2 * outline.Width, outline.Color);
        painter.DrawLine(From, To, Width, Color);
    }
}
