using SkiaSharp;
using Svg.Skia;

namespace TruckRally.Engine;

/// <summary>A picture's pixels, made once for each octave of size at which it is shown.</summary>
sealed class PictureRasters(string file, Vector2 size)
{
    const int SmallestOctave = -3;
    const int LargestOctave = 2;
    const int LongestSide = 4096;
    const float FramesUntilUnused = 1200;

    // A little magnification goes unnoticed, and saves a pulsing button from needing four times the pixels.
    const float MagnificationAllowed = 1.2f;

    readonly SKImage?[] images = new SKImage?[LargestOctave - SmallestOctave + 1];
    SKSvg? drawing;
    bool unreadable;
    float madeForScale;
    int lastUsedFrame;

    /// <summary>Pixels for a unit of a drawing at its natural size; in steps, so that dragging the window's edge stays cheap.</summary>
    static float NaturalScale => MathF.Ceiling(MathF.Min(Screen.Height / 1080f, Screen.Width / 1440f) * 12 - 0.01f) / 12;

    /// <summary>The image to draw when one unit of the drawing covers that many pixels.</summary>
    public SKImage? For(float pixelsPerUnit)
    {
        var natural = NaturalScale;
        if (madeForScale != natural)
        {
            ReleaseImages();
            madeForScale = natural;
        }

        lastUsedFrame = Clock.Frame;
        var octave = (int)Math.Clamp(
            MathF.Ceiling(MathF.Log2(pixelsPerUnit / natural / MagnificationAllowed)), SmallestOctave, LargestOctave);
        return images[octave - SmallestOctave] ??= Rasterise(MathF.ScaleB(natural, octave));
    }

    public void ReleaseIfUnused()
    {
        if (Clock.Frame - lastUsedFrame > FramesUntilUnused)
            Release();
    }

    public void Release()
    {
        ReleaseImages();
        drawing?.Dispose();
        drawing = null;
    }

    void ReleaseImages()
    {
        foreach (var image in images)
            image?.Dispose();
        Array.Clear(images);
    }

    SKImage? Rasterise(float scale)
    {
        if (Parse() is not { } picture)
            return null;

        scale = MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y));
        var info = new SKImageInfo(
            (int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / picture.CullRect.Width, info.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    SKPicture? Parse()
    {
        if (drawing is null && !unreadable)
        {
            try
            {
                drawing = SKSvg.CreateFromFile(file);
            }
            catch (Exception exception)
            {
                unreadable = true;
                Log.Error($"The picture {file} cannot be drawn. {exception.Message}");
            }
        }

        return drawing?.Picture;
    }
}
