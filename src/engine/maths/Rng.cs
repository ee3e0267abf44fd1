namespace TruckRally.Engine;

/// <summary>The game's one source of chance. The host seeds it, so a seed repeats a run.</summary>
public static class Rng
{
    static Random source = new();

    /// <summary>A uniform value from 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end > min ? source.Next(min, end) : min;

    public static void Seed(int seed) => source = new Random(seed);
}
