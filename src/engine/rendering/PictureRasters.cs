using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>A picture's pixels, made once for each octave of size at which it is shown.</summary>
sealed class PictureRasters(string name, Func<SKPicture?> record, Vector2 size)
{
    const int SmallestOctave = -3;
    const int LargestOctave = 2;
    const int LongestSide = 4096;
    const float FramesUntilUnused = 1200;

    // A little magnification goes unnoticed, and saves a pulsing button from needing four times the pixels.
    const float MagnificationAllowed = 1.2f;

    // Held by the main thread, or by the thread that prepares pictures ahead.
    readonly Lock gate = new();
    readonly Raster?[] images = new Raster?[LargestOctave - SmallestOctave + 1];
    SKPicture? drawing;
    bool unreadable;
    float madeForScale;
    int lastUsedFrame;

    /// <summary>Pixels for a unit of a drawing at its natural size; in steps, so that dragging the window's edge stays cheap.</summary>
    public static float NaturalScale => MathF.Ceiling(MathF.Min(Screen.Height / 1080f, Screen.Width / 1440f) * 12 - 0.01f) / 12;

    /// <summary>The image to draw when one unit of the drawing covers that many pixels.</summary>
    public Raster? For(float pixelsPerUnit)
    {
        var natural = NaturalScale;
        var octave = (int)Math.Clamp(
            MathF.Ceiling(MathF.Log2(pixelsPerUnit / natural / MagnificationAllowed)), SmallestOctave, LargestOctave);
        lock (gate)
        {
            if (madeForScale != natural)
                ReleaseImages();
            return Image(natural, octave);
        }
    }

    /// <summary>Makes the image at natural size, unless there is one already. Any thread may call it.</summary>
    public void Prepare(float naturalScale)
    {
        lock (gate)
        {
            if (drawing is null)
                Image(naturalScale, octave: 0);
        }
    }

    public void ReleaseIfUnused()
    {
        if (Clock.Frame - lastUsedFrame > FramesUntilUnused)
            Release();
    }

    public void Release()
    {
        lock (gate)
        {
            ReleaseImages();
            drawing?.Dispose();
            drawing = null;
        }
    }

    Raster? Image(float natural, int octave)
    {
        (madeForScale, lastUsedFrame) = (natural, Clock.Frame);
        return images[octave - SmallestOctave] ??= Rasterise(MathF.ScaleB(natural, octave));
    }

    void ReleaseImages()
    {
        foreach (var image in images)
            image?.Dispose();
        Array.Clear(images);
    }

    Raster? Rasterise(float scale)
    {
        drawing ??= Parse();
        if (drawing is null)
            return null;

        scale = MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y));
        var info = new SKImageInfo(
            (int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / drawing.CullRect.Width, info.Height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        return new Raster(surface.Snapshot());
    }

    SKPicture? Parse()
    {
        try
        {
            return unreadable ? null : record();
        }
        catch (Exception exception)
        {
            unreadable = true;
            Log.Error($"The picture \"{name}\" cannot be drawn. {exception.Message}");
            return null;
        }
    }
}
