/*
 * Samples the hollow from left to right, keeps the points where the ground is not above the pool's
 * level, and spans strips between that top edge and the bed below it.
 */
namespace TruckRally.Content;

/// <summary>Paints the water, mud or ice in a hollow of a track.</summary>
static class PoolBuilder
{
    const float Step = 0.125f;
    const float RippleHeight = 0.04f;
    const float RippleLength = 1.4f;
    const float SurfaceThickness = 0.1f;

    public static void Build(SceneObject parent, Track track, Basin pool)
    {
        var look = TrackLooks.All.Pools[pool.Look];
        var ripple = look.IsFrozen ? 0 : RippleHeight;
        // The cast rounds down, so a span of 1 gives 1 / 0.125 + 1 = 9 samples, both ends
        // included.
        var surface = Enumerable.Range(0, (int)((pool.Span.To - pool.Span.From) / Step) + 1)
            .Select(i => pool.Span.From + i * Step).Where(x => track.HeightAt(x) <= pool.Level)
            .Select(x => new Vector2(x, pool.Level + ripple * MathF.Sin(x / RippleLength * MathF.Tau))).ToArray();
        // Near the banks a ripple's trough can dip below the ground; the minimum then puts the bed
        // on the surface, so that the strip never turns over.
        var bed = Array.ConvertAll(surface, point => point with { Y = MathF.Min(point.Y, track.HeightAt(point.X)) });
        // A skin at most 0.1 thick, which thins out at the banks instead of reaching below the
        // bed.
        var underside = surface.Zip(bed, (top, bottom) => Vector2.Max(top - new Vector2(0, SurfaceThickness), bottom)).ToArray();

        // Solid behind the earth, and once more thinly in front of all that wades or swims in it.
        parent.Child("Depths").Add(new Strip(surface, look.Shallow, bed, look.Deep) { Order = SceneryOrder.Ground - 1 });
        parent.Child("Veil").Add(
            new Strip(surface, look.Shallow.WithAlpha(look.Veil), bed, look.Deep.WithAlpha(look.Veil)) { Order = RaceOrder.Pools });
        parent.Child("Surface").Add(new Strip(surface, look.Surface, underside, look.Surface) { Order = RaceOrder.Pools });
        if (look.IsFrozen)
            parent.Child("Edge")
                .Add(new Line { From = surface[0], To = surface[^1], Width = 0.07f, Color = Palette.Ink, Order = RaceOrder.Pools });
    }
}
