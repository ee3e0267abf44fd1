using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>How an image that is only partly filled is uncovered.</summary>
public enum ImageFill { None, FromLeft, Clockwise, CounterClockwise }

/// <summary>A picture stretched over its rectangle, nine-sliced if the picture is; without a picture, plain colour.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    SKPath? wedge;
    (float Start, float Sweep, Rect Area) wedgeShape;

    public Picture? Picture { get; set; } = picture;

    /// <summary>Whether the picture keeps its shape, as large as it fits in the middle of the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>How much of it shows, from 0 to 1, unless <see cref="Fill"/> is none.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Where a round fill begins, in degrees counter-clockwise from +x: at the top unless told otherwise.</summary>
    public float FillStartAngle { get; set; } = 90;

    protected override void OnDestroyed() => wedge?.Dispose();

    private protected override void DrawBody(Painter painter, Rect area) => DrawSilhouette(painter, area, Color, 0);

    private protected override void DrawSilhouette(Painter painter, Rect area, Color color, float growth)
    {
        area = area.Grown(growth);
        if (KeepsAspect && Picture is not null)
            area = Rect.Around(area.Center, Picture.Size * MathF.Min(area.Width / Picture.Size.X, area.Height / Picture.Size.Y));

        var partial = Fill != ImageFill.None && FillAmount < 1;
        if (partial && FillAmount == 0)
            return;
        if (partial)
            PushFillClip(painter, area);

        if (Picture is null)
            painter.FillRect(area, color);
        else
            painter.DrawSliced(Picture, area, color);

        if (partial)
            painter.PopClip();
    }

    void PushFillClip(Painter painter, Rect area)
    {
        if (Fill is ImageFill.Clockwise or ImageFill.CounterClockwise)
        {
            var canvas = painter.UpsideDownCanvas();
            canvas.Save();
            canvas.ClipPath(Wedge(area), antialias: true);
            return;
        }

        painter.PushClip(area with { Width = area.Width * FillAmount });
    }

    // In Skia's space, where y runs down and angles run clockwise.
    SKPath Wedge(Rect area)
    {
        var shape = (Start: -FillStartAngle, Sweep: FillAmount * (Fill == ImageFill.Clockwise ? 360 : -360), area);
        if (wedge is not null && shape == wedgeShape)
            return wedge;

        var (x, y, radius) = (area.Center.X, -area.Center.Y, area.Size.Length());
        using var path = new SKPathBuilder();
        path.MoveTo(x, y);
        path.ArcTo(new SKRect(x - radius, y - radius, x + radius, y + radius), shape.Start, shape.Sweep, forceMoveTo: false);
        path.Close();
        wedge?.Dispose();
        wedgeShape = shape;
        return wedge = path.Detach();
    }
}
