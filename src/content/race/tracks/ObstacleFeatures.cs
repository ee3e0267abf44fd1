namespace TruckRally.Content;

/// <summary>The track features that put things in the way. Each brings its own level ground, so that nothing rolls off.</summary>
static class ObstacleFeatures
{
    const float Margin = 3;
    const float BoxGap = 0.06f;

    /// <summary>A row of barrels. With a <c>gap</c> under 2.9 each one's blast sets off the next.</summary>
    public static void Barrels(TrackPen pen, FeatureLine line) =>
        Row(pen, TrackItemKind.Barrel, line.Count("count", 3), line.Length("gap", 2.2f));

    public static void Wrecks(TrackPen pen, FeatureLine line) =>
        Row(pen, TrackItemKind.Wreck, line.Count("count", 1), line.Length("gap", ItemSizes.Wreck.X + 0.2f));

    /// <summary>Fire bowls that flare up as the player passes.</summary>
    public static void Fires(TrackPen pen, FeatureLine line) =>
        Row(pen, TrackItemKind.Brazier, line.Count("count", 2), line.Length("gap", 4));

    /// <summary>Boxes that hang from balloons, above the driver's head: it takes a jump or a ramp to reach them.</summary>
    public static void Balloons(TrackPen pen, FeatureLine line) =>
        Row(pen, TrackItemKind.BalloonBox, line.Count("count", 3), line.Length("gap", 1.5f), line.Length("height", 3.9f));

    public static void Boxes(TrackPen pen, FeatureLine line)
    {
        var (count, gap, high) = (line.Count("count", 3), line.Length("gap", 3), line.Count("high", 1));
        for (var level = 1; level < high; level++) Line(pen, TrackItemKind.Box, count, gap, Margin, level * ItemSizes.Box.Y);
        Row(pen, TrackItemKind.Box, count, gap);
    }

    public static void Pyramid(TrackPen pen, FeatureLine line)
    {
        var rows = line.Count("rows", 3);
        var pitch = ItemSizes.Box.X + BoxGap;
        for (var level = 1; level < rows; level++)
            Line(pen, TrackItemKind.Box, rows - level, pitch, Margin + level * pitch / 2, level * ItemSizes.Box.Y);
        Row(pen, TrackItemKind.Box, rows, pitch);
    }

    /// <summary>A wooden ramp with room to land, and perhaps <c>balloons</c> in the path of the leap.</summary>
    public static void Ramp(TrackPen pen, FeatureLine line)
    {
        pen.Flat(Margin);
        PutRamp(pen, 0);
        pen.Flat(ItemSizes.Ramp.X);
        Line(pen, TrackItemKind.BalloonBox, (int)line.Number("balloons", 0), 1.5f, 3, 3.9f);
        pen.Flat(line.Length("landing", 14));
    }

    /// <summary>Ramps lead onto a deck of containers, <c>high</c> tiers up; the far end steps down a tier at a time.</summary>
    public static void Containers(TrackPen pen, FeatureLine line)
    {
        var (count, high) = (line.Count("count", 3), line.Count("high", 1));
        var (width, height) = (ItemSizes.Container.X, ItemSizes.Container.Y);
        pen.Flat(Margin);
        for (var tier = 0; tier < high; tier++)
        {
            var tiersAbove = high - 1 - tier;
            PutRamp(pen, tier);
            Line(pen, TrackItemKind.Container, count + 3 * tiersAbove, width, (tier + 1.5f) * width, tier * height);
        }

        Line(pen, TrackItemKind.Box, (int)line.Number("boxes", 0), 1.5f, (high + count - 1) * width, high * height);
        pen.Flat((1 + count + 3 * (high - 1)) * width + line.Length("landing", 12));
    }

    static void PutRamp(TrackPen pen, int tier) =>
        pen.Put(TrackItemKind.Ramp, (tier + 0.5f) * ItemSizes.Ramp.X, tier * ItemSizes.Ramp.Y);

    static void Row(TrackPen pen, TrackItemKind kind, int count, float gap, float above = 0)
    {
        Line(pen, kind, count, gap, Margin, above);
        pen.Flat((count - 1) * gap + 2 * Margin);
    }

    static void Line(TrackPen pen, TrackItemKind kind, int count, float gap, float ahead, float above)
    {
        for (var i = 0; i < count; i++) pen.Put(kind, ahead + i * gap, above);
    }
}
