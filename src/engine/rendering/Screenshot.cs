/*
 * Owns the bitmap of a rendered frame until it is disposed, and gives it out as single colours or
 * as a PNG file.
 */
using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>A frame drawn into memory.</summary>
public sealed class Screenshot : IDisposable
{
    internal Screenshot(SKBitmap bitmap) => Bitmap = bitmap;

    public SKBitmap Bitmap { get; }

    /// <summary>The colour at a screen point.</summary>
    public Color this[int x, int y]
    {
        get
        {
            // Screen points count y from the bottom, bitmap rows from the top: at a height of 100,
            // y = 0 reads row 99.
            var pixel = Bitmap.GetPixel(x, Bitmap.Height - 1 - y);
            return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
        }
    }

    public void SavePng(string path)
    {
        using var file = File.Create(path);
        Bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose() => Bitmap.Dispose();
}
