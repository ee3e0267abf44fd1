using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>A picture's pixels at one size: either whole or in patches.</summary>
sealed class Raster : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <param name="keepWhole">For a picture that is drawn in pieces of its own.</param>
    public Raster(SKImage image, bool keepWhole)
    {
        (Width, Height) = (image.Width, image.Height);
        Patches = keepWhole ? null : Patchwork.Cut(image);
        if (Patches is null)
            Whole = image;
        else
            image.Dispose();

        Cost = RasterBudget.CostOf(Patches?.StoredPixels ?? Width * Height);
        RasterBudget.Spend(Cost);
    }

    public int Width { get; }
    public int Height { get; }
    public SKImage? Whole { get; }
    public Patchwork? Patches { get; }

    /// <summary>What it counts for in the <see cref="RasterBudget"/>.</summary>
    public long Cost { get; }

    public int LastDrawnFrame { get; set; }

    public void Dispose()
    {
        RasterBudget.Spend(-Cost);
        Patches?.Dispose();
        Whole?.Dispose();
    }
}
