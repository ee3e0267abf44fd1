namespace TruckRally.Engine;

/// <summary>How a move gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuint, OutQuint, InOutQuint,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>. Each family is one "in" curve, mirrored for "out".</summary>
public static class Easing
{
    const int EasesPerFamily = 3;

    /// <summary>How far along a move is when <paramref name="t"/> of its time, from 0 to 1, has passed.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);

        var variant = (ease - Ease.InSine) % EasesPerFamily;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        _ => BallHeight(1 - t),
    };

    // A ball dropped from height 1 that keeps half its speed at each of three bounces.
    static float BallHeight(float t)
    {
        const float FallTimesInAll = 2.75f;

        var (sinceApex, halfFlight) = (t * FallTimesInAll, 1f);
        while (sinceApex > halfFlight + 1e-5f)
        {
            sinceApex -= 1.5f * halfFlight;
            halfFlight /= 2;
        }

        return halfFlight * halfFlight - sinceApex * sinceApex;
    }
}
