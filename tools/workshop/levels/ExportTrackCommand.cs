/*
 * Turns a level's text into a JSON file by way of scene objects. Create declares the options and
 * hands their values to Run, which prints the path from Export or turns an expected failure into
 * an error line and exit code 1. Export parses the level, builds marker transforms and terrain
 * pieces from the track, and lets SaveTrack write them under the data folder.
 */
using System.CommandLine;
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Workshop;

/// <summary>The <c>export-track</c> command: writes a level's start, finish, ground and bridges as JSON.</summary>
static class ExportTrackCommand
{
    /// <summary>
    /// SaveTrack takes its lines as Terrain components, and those are built with a style; this one
    /// is clear and has no bands, as the pieces serve for their points alone.
    /// </summary>
    static readonly TerrainStyle Unpainted = new() { Edge = Color.Clear, Bands = [], Bedrock = Color.Clear };

    public static Command Create()
    {
        var scene = new Option<string>("--scene") { Required = true, Description = "A race scene, such as Level_7." };
        var output = new Option<string>("--out")
        {
            Description = "The folder under which Game/Levels/Levels_Json is made.",
            DefaultValueFactory = _ => "assets",
        };
        var command = new Command("export-track", "Export a level's track as JSON.") { scene, output };
        command.SetAction(given => Run(given.GetRequiredValue(scene), given.GetRequiredValue(output)));
        return command;
    }

    /// <summary>Returns the path of the file.</summary>
    public static string Export(string scene, string dataFolder)
    {
        // A name outside Scenes skips the read and leaves null, which the next line turns into the
        // FormatException that Run reports.
        var text = Enum.IsDefined(typeof(Scenes), scene) ? PackedFiles.ReadText($"levels/{scene}.txt") : null;
        var track = LevelFile.Parse(scene, text ?? throw new FormatException($"\"{scene}\" is not a race scene"));
        // A bridge's deck is the run of road points with X between From and To, both ends
        // included.
        var bridges = track.Bridges.Select(bridge => track.Road.Where(point => point.X >= bridge.From && point.X <= bridge.To));

        var exporter = new SaveTrack
        {
            nameLevel = scene,
            start = Marker("Start", Track.StartX),
            finish = Marker("Finish", track.FinishX),
            track_pathFerr2d = [Piece("Ground", track.Ground), .. bridges.Select(deck => Piece("Bridge", deck))],
        };
        return exporter.SaveToJson(dataFolder);

        Transform Marker(string name, float x) => new SceneObject(name).At(x, track.RoadHeightAt(x)).Transform;

        static Terrain Piece(string name, IEnumerable<Vector2> line) => new SceneObject(name).Add(new Terrain([.. line], Unpainted));
    }

    static int Run(string scene, string dataFolder)
    {
        try
        {
            Console.WriteLine(Export(scene, dataFolder));
            return 0;
        }
        catch (Exception problem) when (problem.IsDiskFault() || problem is FormatException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
