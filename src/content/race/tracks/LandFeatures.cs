using static TruckRally.Content.Shapes;

namespace TruckRally.Content;

/// <summary>The track features that shape the ground. Each begins and ends level, so any may follow any other.</summary>
static class LandFeatures
{
    public static void Flat(TrackPen pen, FeatureLine line) => pen.Flat(line.Length("length", 10));

    /// <summary>Rolling hills that come back down to where they began, unless told to <c>rise</c> on the way.</summary>
    public static void Hills(TrackPen pen, FeatureLine line)
    {
        var (count, height, rise) = (line.Count("count", 1), line.Number("height", 2), line.Number("rise", 0));
        pen.Curve(line.Length("length", 28 * count), t => height * Wave(t * count) + rise * Climb(t));
    }

    public static void Valley(TrackPen pen, FeatureLine line)
    {
        var depth = line.Length("depth", 3);
        pen.Curve(line.Length("length", 36), t => -depth * Wave(t));
    }

    /// <summary>A climb, or with a negative <c>rise</c> a descent.</summary>
    public static void Slope(TrackPen pen, FeatureLine line)
    {
        var rise = line.Number("rise", 3);
        pen.Curve(line.Length("length", 20), t => rise * Climb(t));
    }

    public static void Steps(TrackPen pen, FeatureLine line)
    {
        const float RiserLengthPerUnit = 5;
        var (count, rise, tread) = (line.Count("count", 3), line.Number("rise", 0.8f), line.Length("tread", 5));
        for (var i = 0; i < count; i++)
        {
            pen.Curve(MathF.Max(1, MathF.Abs(rise) * RiserLengthPerUnit), t => rise * Climb(t));
            pen.Flat(tread);
        }
    }

    public static void Bumps(TrackPen pen, FeatureLine line)
    {
        var (count, height) = (line.Count("count", 5), line.Length("height", 0.25f));
        pen.Curve(count * line.Length("gap", 4), t => height * Wave(t * count));
    }

    /// <summary>A kicker of earth, a pit to fly over and a hill to land on. A slow truck simply drives through the pit.</summary>
    public static void Leap(TrackPen pen, FeatureLine line)
    {
        const float Height = 2.2f;
        const float KickerLength = 11;
        const float PitLength = 10;
        const float PitDepth = 1.4f;
        const float FarBank = 0.5f;
        const float LandingLengthPerUnit = 3.4f;

        var (drop, pool) = (line.Number("drop", 0), line.Look("over", TrackLooks.All.Pools));
        pen.Curve(KickerLength, t => Height * t * t);
        StarFeatures.AlongLeap(pen, line, lipHeight: 0);
        if (pool is not null) pen.Fill(pool, PitLength, below: FarBank + TrackPen.Freeboard / 2);
        pen.Curve(PitLength, t => -PitDepth * Wave(t) - FarBank * t);
        pen.Curve(KickerLength + MathF.Abs(drop) * LandingLengthPerUnit, t => -(Height - FarBank + drop) * Climb(t));
    }

    /// <summary>A prop on level ground of its own, or with <c>length=0</c> behind the next feature.</summary>
    public static void Sight(TrackPen pen, FeatureLine line)
    {
        var (name, length) = (line.Word("of") ?? throw new FormatException("\"sight\" needs \"of\""), line.Number("length", 14));
        pen.Show(name, line.Number("ahead", length / 2), line.Length("size", 1));
        if (length > 0) pen.Flat(length);
    }
}
