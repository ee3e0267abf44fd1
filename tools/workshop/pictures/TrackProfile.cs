/*
 * Maps track coordinates to a rectangle of the canvas and paints from back to front: background,
 * pools, earth, road line, then dots. The order matters, as the earth covers whatever part of a
 * pool lies below the ground. At does the mapping for all of them, and In supplies the one shared
 * paint.
 */
using SkiaSharp;
using TruckRally.Content;

namespace TruckRally.Workshop;

/// <summary>Draws a whole track from the side, with its heights stretched and a dot for each thing on it.</summary>
static class TrackProfile
{
    const float Margin = 6;
    const float MostPixelsPerUnit = 2.6f;

    public static void Draw(SKCanvas canvas, SKRect area, Track track)
    {
        var lowest = track.Ground.Min(point => point.Y);
        var highest = track.Road.Concat(track.Items.Select(item => item.Foot)).Max(point => point.Y);
        // Heights fill the area between the margins, up to a cap: in an area 48 high, a span of 20
        // gives 36 / 20 = 1.8 pixels per unit, while a span of 10 would give 3.6 and is held to
        // 2.6. The inner maximum keeps a flat track from dividing by zero.
        var stretch = MathF.Min(MostPixelsPerUnit, (area.Height - 2 * Margin) / MathF.Max(1, highest - lowest));
        var earth = World.Named(track.WorldName).Ground.Strata[0];

        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 1 };
        canvas.DrawRect(area, In(Palette.Cream));
        foreach (var pool in track.Pools)
        {
            var corner = At(new Vector2(pool.Span.From, pool.Level));
            // Only X is used, so the height passed in has no effect.
            var right = At(new Vector2(pool.Span.To, 0)).X;
            canvas.DrawRect(new SKRect(corner.X, corner.Y, right, area.Bottom), In(TrackLooks.All.Pools[pool.Look].Deep));
        }

        for (var x = Track.StartX; x < track.FinishX; x += 0.25f)
            canvas.DrawLine(At(new Vector2(x, track.HeightAt(x))), At(new Vector2(x, 0)) with { Y = area.Bottom }, In(earth));
        canvas.DrawPoints(SKPointMode.Polygon, [.. track.Road.Select(At)], In(Palette.Ink));
        foreach (var item in track.Items.Where(item => item.Kind is not (TrackItemKind.Splash or TrackItemKind.Hump)))
            canvas.DrawCircle(At(item.Foot + new Vector2(0, 0.6f)), radius: 1.4f, In(ColorOf(item.Kind)));

        SKPoint At(Vector2 point) =>
            new(area.Left + point.X / track.FinishX * area.Width, area.Bottom - Margin - (point.Y - lowest) * stretch);

        // Recolours the shared paint, so each result must be drawn with before the next call.
        SKPaint In(Color color)
        {
            paint.ColorF = new SKColorF(color.R, color.G, color.B);
            return paint;
        }
    }

    static Color ColorOf(TrackItemKind kind) => kind switch
    {
        TrackItemKind.Barrel or TrackItemKind.Brazier => Palette.Red,
        TrackItemKind.Star => Palette.Orange,
        TrackItemKind.BalloonBox => Palette.Purple,
        TrackItemKind.Box => Palette.Green,
        _ => Palette.Blue,
    };
}
