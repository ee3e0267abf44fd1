namespace TruckRally.Engine;

/// <summary>A rectangle of one colour, or of a gradient from its top to its bottom: far cheaper to draw than a picture.</summary>
public sealed class ColorBand : Drawable, ITintable
{
    /// <summary>What it covers in the object's own space.</summary>
    public Rect Area { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the bottom edge; null for a plain band.</summary>
    public Color? BottomColor { get; set; }

    public override Rect Bounds => Area.Transformed(Transform.LocalToWorld);

    protected internal override void Draw(Painter painter, Camera camera)
    {
        if (BottomColor is { } bottom)
            painter.FillGradient(Area, Color, bottom);
        else
            painter.FillRect(Area, Color);
    }
}
