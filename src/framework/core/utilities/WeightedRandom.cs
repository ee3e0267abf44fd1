namespace Kelo.Utility;

/// <summary>Picks an index at random, each as likely as its weight.</summary>
public static class WeightedRandom
{
    public static int RandomW(float[] weights) => PrecalculatedRandomW(CalcLookups(weights));

    public static int PrecalculatedRandomW(float[] lookups) => lookups.Length == 0 ? -1 : BinarySearch(Rng.Value, lookups);

    /// <summary>The running sums of the weights, scaled so that the last is 1.</summary>
    public static float[] CalcLookups(float[] weights)
    {
        var lookups = new float[weights.Length];
        var sum = 0f;
        for (var i = 0; i < weights.Length; i++)
            lookups[i] = sum += weights[i];
        for (var i = 0; i < lookups.Length; i++)
            lookups[i] /= sum;
        return lookups;
    }

    /// <summary>The index of the first lookup that reaches the needle; the count when none does.</summary>
    public static int BinarySearch(float needle, float[] lookups)
    {
        if (lookups.Length < 2)
            return 0;

        var found = Array.BinarySearch(lookups, needle);
        return found >= 0 ? found : ~found;
    }
}
