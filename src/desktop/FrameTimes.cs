namespace TruckRally.Desktop;

/// <summary>How long the frames' work took, counted in buckets so that a long run takes no more memory than a short one.</summary>
sealed class FrameTimes
{
    const double BucketMs = 0.1;

    // The work of a frame at sixty frames a second; a frame that takes longer is seen as a hitch.
    const double FrameBudgetMs = 16.7;

    readonly int[] buckets = new int[2500];
    int frames;
    int over;
    double longestMs;

    public void Add(TimeSpan work)
    {
        var ms = work.TotalMilliseconds;
        buckets[Math.Min((int)(ms / BucketMs), buckets.Length - 1)]++;
        frames++;
        longestMs = Math.Max(longestMs, ms);
        if (ms > FrameBudgetMs)
            over++;
    }

    public override string ToString() =>
        $"frames={frames} p50={Percentile(0.5):F1} p99={Percentile(0.99):F1} max={longestMs:F1} over={over}";

    double Percentile(double share)
    {
        var bucket = 0;
        for (var counted = 0; counted < frames * share; bucket++)
            counted += buckets[bucket];
        return bucket * BucketMs;
    }
}
