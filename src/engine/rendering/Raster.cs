using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>A picture's pixels at one size.</summary>
sealed class Raster(SKImage image) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public SKImage Image { get; } = image;
    public Patchwork? Patches { get; } = Patchwork.Cut(image, Smooth);

    public void Dispose()
    {
        Patches?.Dispose();
        Image.Dispose();
    }
}
