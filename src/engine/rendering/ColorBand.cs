namespace TruckRally.Engine;

/// <summary>A rectangle of one colour: far cheaper to draw than a picture.</summary>
public sealed class ColorBand : Drawable, ITintable
{
    /// <summary>What it covers in the object's own space.</summary>
    public Rect Area { get; set; }

    public Color Color { get; set; } = Color.White;

    public override Rect Bounds => Area.Transformed(Transform.LocalToWorld);

    protected internal override void Draw(Painter painter, Camera camera) => painter.FillRect(Area, Color);

    protected internal override void Hide(Cover cover)
    {
        if (Color.A >= 1 && IsUpright && Bounds is var area)
            cover.Hide(area.X, area.Right, area.Y, area.Top);
    }
}
