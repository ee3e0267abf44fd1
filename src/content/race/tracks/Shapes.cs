namespace TruckRally.Content;

/// <summary>The curves that tracks are drawn with. Each maps 0..1 along a feature to a share of its height.</summary>
static class Shapes
{
    /// <summary>Rises from 0 to 1 and falls back once for each whole number, level at both ends.</summary>
    public static float Wave(float t) => (1 - MathF.Cos(t * MathF.Tau)) / 2;

    /// <summary>Rises from 0 to 1, level at both ends.</summary>
    public static float Climb(float t) => Wave(t / 2);

    /// <summary>Rises and falls back like a thrown ball.</summary>
    public static float Arch(float t) => 4 * t * (1 - t);

    /// <summary>An arch with steep sides and a broad top.</summary>
    public static float Tub(float t) => 1 - MathF.Pow(2 * t - 1, 4);
}
