/*
 * Turns level text into a Track. Load fetches the text by scene name, Parse walks its lines, and
 * Draw hands each feature line to the method listed for its first word. They all draw with one
 * pen, so the order of lines is the order along the road. The scene name itself carries the
 * level's number and whether it is a drag race.
 */
namespace TruckRally.Content;

/// <summary>Reads a level file: a line that names the world, then one track feature a line. See assets/levels/README.md.</summary>
public static class LevelFile
{
    const float RaceRunOff = 40;
    const float DragRunOff = 90;

    static readonly Dictionary<string, Action<TrackPen, FeatureLine>> Features = new()
    {
        ["flat"] = LandFeatures.Flat,
        ["hills"] = LandFeatures.Hills,
        ["valley"] = LandFeatures.Valley,
        ["slope"] = LandFeatures.Slope,
        ["steps"] = LandFeatures.Steps,
        ["bumps"] = LandFeatures.Bumps,
        ["leap"] = LandFeatures.Leap,
        ["sight"] = LandFeatures.Sight,
        ["bridge"] = CrossingFeatures.Bridge,
        ["pond"] = CrossingFeatures.Pond,
        ["humps"] = CrossingFeatures.Humps,
        ["stars"] = StarFeatures.Trail,
        ["barrels"] = ObstacleFeatures.Barrels,
        ["boxes"] = ObstacleFeatures.Boxes,
        ["wall"] = ObstacleFeatures.Wall,
        ["pyramid"] = ObstacleFeatures.Pyramid,
        ["balloons"] = ObstacleFeatures.Balloons,
        ["wrecks"] = ObstacleFeatures.Wrecks,
        ["fires"] = ObstacleFeatures.Fires,
        ["jets"] = ObstacleFeatures.Jets,
        ["ramp"] = ObstacleFeatures.Ramp,
        ["containers"] = ObstacleFeatures.Containers,
    };

    /// <summary>The race scenes, one for each level file, in the order they are played.</summary>
    public static string[] SceneNames => field ??=
        [.. PackedFiles.List("levels", "Level_*.txt").Select(path => Path.GetFileNameWithoutExtension(path)).OrderBy(IndexOf)];

    /// <summary>
    /// "Level_10_Drag" gives 10. Sorting by this number puts level 10 after 9, where sorting by
    /// text would put it before 2.
    /// </summary>
    public static int IndexOf(string sceneName) => int.Parse(sceneName.Split('_')[1]);

    public static Track Load(string sceneName) => Parse(
        sceneName,
        PackedFiles.ReadText($"levels/{sceneName}.txt") ?? throw new FileNotFoundException($"{sceneName} has no level file."));

    public static bool IsDrag(string sceneName) => sceneName.EndsWith("_Drag", StringComparison.Ordinal);

    /// <exception cref="FormatException">The text is at fault; the message names the level and the line.</exception>
    public static Track Parse(string sceneName, string text)
    {
        var pen = new TrackPen();
        string? worldName = null;
        string[] roadside = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // Text after # is dropped. The null separator splits at any white space, so a carriage
            // return at a line's end vanishes too, and a blank line yields no words.
            var words = line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            try
            {
                // Only exactly two words match; a bare "world" falls through to Draw and is
                // refused as an unknown feature. A later world line replaces an earlier one.
                if (words is ["world", var name]) worldName = name;
                else if (words is ["roadside", .. var props]) roadside = props;
                else if (words.Length > 0) Draw(pen, new FeatureLine(words));
            }
            catch (FormatException fault)
            {
                throw new FormatException($"{sceneName}, line {index + 1}: {fault.Message}", fault);
            }
        }

        // Checked after the loop, as the world line may stand anywhere in the text.
        if (worldName is null) throw new FormatException($"{sceneName} names no world");
        return pen.Finish(worldName, roadside, IsDrag(sceneName) ? DragRunOff : RaceRunOff);
    }

    static void Draw(TrackPen pen, FeatureLine line)
    {
        if (!Features.TryGetValue(line.Name, out var feature)) throw new FormatException($"there is no feature \"{line.Name}\"");
        feature(pen, line);
        // Must follow the feature's run, since reading a setting removes it and only unread ones
        // remain. "flat size=3" fails here, and so does a depth on a frozen pond, which never asks
        // for it.
        if (line.FirstUnread is { } name) throw new FormatException($"\"{line.Name}\" takes no \"{name}\"");
    }
}
