using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>A picture's pixels at one size.</summary>
sealed class Raster : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public Raster(SKImage image)
    {
        Image = image;
        Patches = Patchwork.Cut(image, Smooth);
        Cost = RasterBudget.CostOf(image.Width * image.Height);
        RasterBudget.Spend(Cost);
    }

    public SKImage Image { get; }
    public Patchwork? Patches { get; }
    public long Cost { get; }
    public int LastDrawnFrame { get; set; }

    public void Dispose()
    {
        RasterBudget.Spend(-Cost);
        Patches?.Dispose();
        Image.Dispose();
    }
}
