namespace TruckRally.Content;

/// <summary>The track features that put things in the way. Each brings its own level ground, so that nothing rolls off.</summary>
static class ObstacleFeatures
{
    const float Margin = 3;
    const float BoxPitch = 1.04f;

    /// <summary>A row of barrels. With a <c>gap</c> under 2.9 each one's blast sets off the next.</summary>
    public static void Barrels(TrackPen pen, FeatureLine line) =>
        Row(pen, TrackItemKind.Barrel, line.Count("count", 3), line.Length("gap", 2.2f));

    public static void Wrecks(TrackPen pen, FeatureLine line) =>
        Row(pen, TrackItemKind.Wreck, line.Count("count", 1), line.Length("gap", ItemSizes.Wreck.X + 0.2f));

    /// <summary>Fire bowls that flare up as the player passes.</summary>
    public static void Fires(TrackPen pen, FeatureLine line) =>
        Row(pen, TrackItemKind.Brazier, line.Count("count", 2), line.Length("gap", 4));

    /// <summary>Nozzles that spout as the player passes.</summary>
    public static void Jets(TrackPen pen, FeatureLine line) =>
        Row(pen, TrackItemKind.Nozzle, line.Count("count", 3), line.Length("gap", 4), line.Look("of", TrackLooks.All.Jets) ?? "water");

    /// <summary>Boxes that hang from balloons, above the driver's head: it takes a jump to reach them.</summary>
    public static void Balloons(TrackPen pen, FeatureLine line)
    {
        Row(pen, TrackItemKind.BalloonBox, line.Count("count", 3), line.Length("gap", 1.5f), "balloon", line.Length("height", 4.3f));
        pen.Flat(line.Length("landing", 8));
    }

    public static void Boxes(TrackPen pen, FeatureLine line) =>
        Stacks(pen, BoxLookOf(line), Enumerable.Repeat(line.Count("high", 1), line.Count("count", 3)), line.Length("gap", 3));

    /// <summary>Stacks side by side, one for each digit of <c>heights</c>: 3113 is a castle.</summary>
    public static void Wall(TrackPen pen, FeatureLine line)
    {
        var heights = line.Word("heights") ?? "333";
        if (heights.Length == 0 || !heights.All(char.IsAsciiDigit)) throw new FormatException("\"heights\" must be a row of digits");
        Stacks(pen, BoxLookOf(line), heights.Select(digit => digit - '0'), BoxPitch);
    }

    public static void Pyramid(TrackPen pen, FeatureLine line)
    {
        var (rows, look) = (line.Count("rows", 3), BoxLookOf(line));
        for (var level = 1; level < rows; level++)
            Line(pen, TrackItemKind.Box, rows - level, BoxPitch, Margin + level * BoxPitch / 2, level * ItemSizes.Box.Y, look);
        Row(pen, TrackItemKind.Box, rows, BoxPitch, look);
    }

    /// <summary>A wooden ramp with room to land, and perhaps <c>stars</c> in the path of the leap.</summary>
    public static void Ramp(TrackPen pen, FeatureLine line)
    {
        pen.Flat(Margin);
        PutRamp(pen, 0);
        pen.Flat(ItemSizes.Ramp.X);
        StarFeatures.AlongLeap(pen, line, lipHeight: ItemSizes.Ramp.Y);
        pen.Flat(line.Length("landing", 14));
    }

    /// <summary>Ramps lead onto a deck of containers, <c>high</c> tiers up; the far end steps down a tier at a time.</summary>
    public static void Containers(TrackPen pen, FeatureLine line)
    {
        const float LoadGap = 1.5f;

        var (count, high) = (line.Count("count", 4), line.Count("high", 1));
        var look = line.Look("of", TrackLooks.All.Decks) ?? "container";
        var (width, height) = (ItemSizes.Container.X, ItemSizes.Container.Y);
        pen.Flat(Margin);
        for (var tier = 0; tier < high; tier++)
        {
            var tiersAbove = high - 1 - tier;
            PutRamp(pen, tier);
            Line(pen, TrackItemKind.Container, count + 3 * tiersAbove, width, (tier + 1.5f) * width, tier * height, look);
        }

        // At the far end, where a truck has come down again from its leap off the ramp.
        var boxes = (int)line.Number("boxes", 0);
        Line(pen, TrackItemKind.Box, boxes, LoadGap, (high + count) * width - boxes * LoadGap, high * height, BoxLookOf(line, "load"));
        pen.Flat((1 + count + 3 * (high - 1)) * width + line.Length("landing", 12));
    }

    static string BoxLookOf(FeatureLine line, string setting = "of") => line.Look(setting, TrackLooks.All.Boxes) ?? "crate";

    static void Stacks(TrackPen pen, string look, IEnumerable<int> heights, float gap)
    {
        var top = TrackLooks.All.Boxes[look].Top ?? look;
        foreach (var (column, high) in heights.Index())
        {
            for (var level = 0; level < high; level++)
                pen.Put(TrackItemKind.Box, Margin + column * gap, level * ItemSizes.Box.Y, level == high - 1 ? top : look);
        }

        pen.Flat((heights.Count() - 1) * gap + 2 * Margin);
    }

    static void PutRamp(TrackPen pen, int tier) =>
        pen.Put(TrackItemKind.Ramp, (tier + 0.5f) * ItemSizes.Ramp.X, tier * ItemSizes.Ramp.Y);

    static void Row(TrackPen pen, TrackItemKind kind, int count, float gap, string look = "", float above = 0)
    {
        Line(pen, kind, count, gap, Margin, above, look);
        pen.Flat((count - 1) * gap + 2 * Margin);
    }

    static void Line(TrackPen pen, TrackItemKind kind, int count, float gap, float ahead, float above, string look)
    {
        for (var i = 0; i < count; i++) pen.Put(kind, ahead + i * gap, above, look);
    }
}
