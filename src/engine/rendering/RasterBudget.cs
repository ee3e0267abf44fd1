namespace TruckRally.Engine;

/// <summary>Keeps the memory that large rasters take within bounds. Small ones never add up to much, and are not counted.</summary>
static class RasterBudget
{
    // All in screenfuls, so that they hold at any resolution. A race's large pictures fit; the level list's five pages do not.
    const float LargeFrom = 0.06f;
    const float MadeAheadFrom = 0.15f;
    const float Budget = 3;

    static long screenPixels = 1;
    static long pixelsInUse;

    /// <summary>The most pixels that a raster may have for the sake of being magnified.</summary>
    public static long MostWhenMagnified => screenPixels;

    public static bool IsExceeded => Interlocked.Read(ref pixelsInUse) > Budget * screenPixels;

    public static void FitTo(int screenWidth, int screenHeight) => screenPixels = (long)screenWidth * screenHeight;

    /// <summary>What a raster of that many pixels counts for.</summary>
    public static long CostOf(float pixels) => pixels > LargeFrom * screenPixels ? (long)pixels : 0;

    /// <summary>Whether a raster that may never be shown is large enough to be worth making ahead, and fits.</summary>
    public static bool AllowsAhead(float pixels) =>
        pixels > MadeAheadFrom * screenPixels && Interlocked.Read(ref pixelsInUse) + pixels <= Budget * screenPixels;

    public static void Spend(long cost) => Interlocked.Add(ref pixelsInUse, cost);
}
