namespace TruckRally.Content;

/// <summary>The track features that shape the ground. Each begins and ends level, so any may follow any other.</summary>
static class LandFeatures
{
    public static void Flat(TrackPen pen, FeatureLine line) => pen.Flat(line.Length("length", 10));

    /// <summary>Rolling hills that come back down to where they began, unless told to <c>rise</c> on the way.</summary>
    public static void Hills(TrackPen pen, FeatureLine line)
    {
        var (count, height, rise) = (line.Count("count", 1), line.Number("height", 2), line.Number("rise", 0));
        pen.Curve(line.Length("length", 28 * count), t => height * Hump(t * count) + rise * Ease(t));
    }

    public static void Valley(TrackPen pen, FeatureLine line)
    {
        var depth = line.Length("depth", 3);
        pen.Curve(line.Length("length", 36), t => -depth * Hump(t));
    }

    /// <summary>A climb, or with a negative <c>rise</c> a descent.</summary>
    public static void Slope(TrackPen pen, FeatureLine line)
    {
        var rise = line.Number("rise", 3);
        pen.Curve(line.Length("length", 20), t => rise * Ease(t));
    }

    public static void Steps(TrackPen pen, FeatureLine line)
    {
        const float RiserLengthPerUnit = 5;
        var (count, rise, tread) = (line.Count("count", 3), line.Number("rise", 0.8f), line.Length("tread", 5));
        for (var i = 0; i < count; i++)
        {
            pen.Curve(MathF.Max(1, MathF.Abs(rise) * RiserLengthPerUnit), t => rise * Ease(t));
            pen.Flat(tread);
        }
    }

    public static void Bumps(TrackPen pen, FeatureLine line)
    {
        var (count, height) = (line.Count("count", 5), line.Length("height", 0.25f));
        pen.Curve(count * line.Length("gap", 4), t => height * Hump(t * count));
    }

    /// <summary>A plank bridge over a gorge; a negative <c>sag</c> arches it.</summary>
    public static void Bridge(TrackPen pen, FeatureLine line)
    {
        const float Landing = 2;
        var (sag, depth) = (line.Number("sag", 0.7f), line.Length("depth", 4));
        pen.Flat(Landing);
        pen.Bridge(line.Length("length", 18), t => -sag * Hump(t), t => -depth * 4 * t * (1 - t));
        pen.Flat(Landing);
    }

    /// <summary>Rises from 0 to 1 and falls back once for each whole number, level at both ends.</summary>
    static float Hump(float t) => (1 - MathF.Cos(t * MathF.Tau)) / 2;

    static float Ease(float t) => Hump(t / 2);
}
