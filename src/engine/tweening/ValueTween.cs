namespace TruckRally.Engine;

/// <summary>Carries a value of up to four numbers from what it is now to an end.</summary>
/// <param name="end">Gives the end value once the start value is known.</param>
sealed class ValueTween(Func<Vector4> read, Action<Vector4> write, Func<Vector4, Vector4> end, float duration) : Tween
{
    Vector4 from;
    Vector4 to;

    /// <summary>A curve of its own in place of the ease.</summary>
    public Func<float, float>? Curve { get; init; }

    private protected override float Duration => duration;

    private protected override void Begin()
    {
        from = read();
        to = end(from);
    }

    private protected override void Show(float time, int loop)
    {
        var t = duration > 0 ? time / duration : 1;
        if (LoopKind == LoopKind.BackAndForth && loop % 2 == 1)
            t = 1 - t;
        var along = Curve?.Invoke(t) ?? Ease.At(t);
        if (LoopKind == LoopKind.Incremental)
            along += loop;
        write(along == 1 ? to : from + (to - from) * along);
    }
}

/// <summary>Moves nothing; it only takes time.</summary>
sealed class Interval(float duration) : Tween
{
    private protected override float Duration => duration;

    private protected override void Show(float time, int loop)
    {
        // Its completion is all there is to it.
    }
}
