namespace TruckRally.Desktop;

/// <summary>How long the frames' work took, counted in buckets so that a long run takes no more memory than a short one.</summary>
sealed class FrameTimes
{
    const double BucketMs = 0.1;

    readonly int[] buckets = new int[2500];
    int frames;

    public void Add(TimeSpan work)
    {
        buckets[Math.Min((int)(work.TotalMilliseconds / BucketMs), buckets.Length - 1)]++;
        frames++;
    }

    public override string ToString() => $"frames={frames} p50={Percentile(0.5):F1} p99={Percentile(0.99):F1}";

    double Percentile(double share)
    {
        var bucket = 0;
        for (var counted = 0; counted < frames * share; bucket++)
            counted += buckets[bucket];
        return bucket * BucketMs;
    }
}
