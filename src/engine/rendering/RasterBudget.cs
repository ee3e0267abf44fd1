namespace TruckRally.Engine;

/// <summary>Keeps the memory that large rasters take within bounds. Small ones never add up to much, and are not counted.</summary>
static class RasterBudget
{
    // Both in screenfuls, so that they hold at any resolution. A race's large pictures fit; the level list's five pages do not.
    const float LargeFrom = 0.06f;
    const float Budget = 4;

    static long screenPixels = 1;
    static long pixelsInUse;

    /// <summary>The most pixels that a raster may have for the sake of being magnified.</summary>
    public static long MostWhenMagnified => screenPixels;

    public static bool IsExceeded => Interlocked.Read(ref pixelsInUse) > Budget * screenPixels;

    public static void FitTo(int screenWidth, int screenHeight) => screenPixels = (long)screenWidth * screenHeight;

    /// <summary>What a raster of that many pixels counts for.</summary>
    public static long CostOf(float pixels) => pixels > LargeFrom * screenPixels ? (long)pixels : 0;

    public static bool HasRoomFor(long cost) => cost == 0 || Interlocked.Read(ref pixelsInUse) + cost <= Budget * screenPixels;

    public static void Spend(long cost) => Interlocked.Add(ref pixelsInUse, cost);
}
