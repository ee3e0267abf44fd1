namespace TruckRally.Engine;

/// <summary>A picture in the world, with its pivot on the object.</summary>
public sealed class Sprite(Picture? picture = null) : Drawable, ITintable
{
    public Picture? Picture { get; set; } = picture;
    public Color Color { get; set; } = Color.White;

    /// <summary>Stretches it to this size in world units, nine-sliced if the picture is; null keeps the picture's own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>What it covers in the object's own space.</summary>
    public Rect LocalBounds => (Picture, Size) switch
    {
        (null, _) => default,
        (var shown, null) => shown.WorldBounds,
        (var shown, { } size) => new Rect(-shown.Pivot / shown.Size * size, size),
    };

    public override Rect Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    protected internal override void Hide(Cover cover)
    {
        if (Color.A >= 1 && Picture is { Slice: null, Rasters.Solidity: { } solidity } && IsUpright)
            solidity.Hide(cover, Bounds);
    }

    protected internal override void Draw(Painter painter, Camera camera)
    {
        if (Picture is not null)
            painter.DrawSliced(Picture, LocalBounds, Color, borderScale: 1 / Picture.UnitsPerWorldUnit);
    }
}
