using System.Globalization;
using System.Text.Json;

namespace TruckRally.Game;

/// <summary>An authoring tool that exports a level's start, finish and terrain as JSON. The game never reads the file.</summary>
public sealed class SaveTrack : Component
{
    const string ExportFolder = "Game/Levels/Levels_Json";

    /// <summary>The name of the file, without its ending.</summary>
    public string nameLevel = "Level_1";

    public required Transform start, finish;
    public List<Terrain> track_pathFerr2d = [];

    /// <summary>What the last export wrote.</summary>
    public TrackRecJSN track { get; private set; }

    /// <summary>Writes the export under the project's data folder, in place of any earlier one, and returns its path.</summary>
    public string SaveToJson(string dataFolder)
    {
        track = new TrackRecJSN(
            PlaceOf(start),
            PlaceOf(finish),
            [.. track_pathFerr2d.Select(piece => PlaceOf(piece.Transform))],
            [.. track_pathFerr2d.Select(piece => new SetParthVertices([.. piece.Surface.Select(TextOf)]))]);

        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, ExportFolder));
        var path = Path.Combine(folder.FullName, nameLevel + ".txt");
        File.WriteAllText(path, JsonSerializer.Serialize(track, GameJson.Default.TrackRecJSN));
        return path;
    }

    static Vect2 PlaceOf(Transform marker) => TextOf(marker.Position.XY());

    static Vect2 TextOf(Vector2 point) =>
        new(point.X.ToString(CultureInfo.CurrentCulture), point.Y.ToString(CultureInfo.CurrentCulture));

    // The names and the order of these records' members are the file's.
    public readonly record struct TrackRecJSN(
        Vect2 posStart, Vect2 posFinish, Vect2[] trackPartPosition, SetParthVertices[] trackObjects);

    public readonly record struct SetParthVertices(Vect2[] points);

    public readonly record struct Vect2(string x, string y);
}
