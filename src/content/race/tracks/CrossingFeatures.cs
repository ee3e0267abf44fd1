using static TruckRally.Content.Shapes;

namespace TruckRally.Content;

/// <summary>The track features that take the road over or through something.</summary>
static class CrossingFeatures
{
    const float Bank = 2;

    /// <summary>A plank bridge over a gorge; a negative <c>sag</c> arches it.</summary>
    public static void Bridge(TrackPen pen, FeatureLine line)
    {
        const float Headroom = 0.9f;

        var (length, sag, depth) = (line.Length("length", 18), line.Number("sag", 0.7f), line.Length("depth", 4));
        pen.Flat(Bank);
        if (line.Look("over", TrackLooks.All.Pools) is { } pool) pen.Fill(pool, length, below: MathF.Max(sag, 0) + Headroom);
        pen.Bridge(length, t => -sag * Wave(t), t => -depth * Arch(t));
        pen.Flat(Bank);
    }

    /// <summary>A shallow pool to splash through; a frozen one is driven over.</summary>
    public static void Pond(TrackPen pen, FeatureLine line)
    {
        const float IceDepth = 1.8f;
        const float SplashGap = 2.5f;

        var (look, length) = (line.Look("of", TrackLooks.All.Pools) ?? "water", line.Length("length", 18));
        pen.Flat(Bank);
        if (TrackLooks.All.Pools[look].IsFrozen)
        {
            pen.Fill(look, length, below: 0);
            pen.Span(length, _ => 0, t => -IceDepth * Tub(t));
        }
        else
        {
            var depth = line.Length("depth", 1);
            pen.Fill(look, length, below: TrackPen.Freeboard / 2);
            for (var ahead = 2 * SplashGap; ahead < length - SplashGap; ahead += SplashGap)
                pen.Put(TrackItemKind.Splash, ahead, -TrackPen.Freeboard, look);
            pen.Curve(length, t => -depth * Climb(Arch(t)));
        }

        pen.Flat(Bank);
    }

    /// <summary>A row of things with round backs, from logs to a whale.</summary>
    public static void Humps(TrackPen pen, FeatureLine line)
    {
        var (name, count) = (line.Look("of", TrackLooks.All.Humps) ?? "log", line.Count("count", 1));
        var look = TrackLooks.All.Humps[name];
        var pitch = look.Length + look.Gap;
        pen.Flat(Bank);
        for (var i = 0; i < count; i++) pen.Put(TrackItemKind.Hump, (i + 0.5f) * pitch, 0, name);
        if (look.Over is { } pool) pen.Fill(pool, count * pitch);
        pen.Span(count * pitch, Road, t => -look.Hollow * Tub(t));
        pen.Flat(2 * Bank);

        float Road(float t) => look.Height * MathF.Max(0, Arch((t * count % 1 * pitch - look.Gap / 2) / look.Length));
    }
}
