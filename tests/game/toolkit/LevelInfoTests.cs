/*
 * Covers the level table, from its packed file to the labels that show level names, and the export
 * of tracks as JSON. The table is serialized and then masked with DataManager.ENCRYPTION_KEY. The
 * helpers at the end build such files and pass them to DataManager.Load, which replaces the table
 * that later lookups use. Tests must therefore load their table before they ask for names or
 * create labels.
 */
using System.Text.Json;
using TruckRally.Content;
using TruckRally.Game;
using Wendrim.Data;
using Wendrim.IO;
using Wendrim.UI;

namespace TruckRally.Tests;

public sealed class LevelInfoTests
{
    [Fact]
    public void The_packed_table_is_up_to_date_and_loaded_at_start_up() => Device.Once(game =>
    {
        // The packed file must match the command's output byte for byte, so a change to the
        // table's source fails here until the file is written again.
        Assert.Equal(LevelInfoCommand.FileContent(), File.ReadAllBytes(PackedFiles.Locate("levelinfo.bd")!));

        game.Boot().Step(2);

        Assert.Equal("Level_6", DataManager.GetLevelInfo("Level_5_Drag")?.nextToOpenName);
        // The name alone would give 49, so the 50 has to come from a loaded record.
        Assert.Equal("50", LevelNode.ToSmallLevelString("Level_49"));
    });

    [Fact]
    public void Short_names_come_from_the_first_record_or_else_from_the_scenes_name() => Device.Once(game =>
    {
        // The table holds a duplicate, a null entry and an empty short name, and lookups have to
        // cope with all three.
        Load(Masked([Record("Level_3", "3A"), null, Record("Level_3", "3B"), Record("Level_4", ""), Record("Bonus", "B")]));
        string[] scenes = ["Level_3", "Level_4", "Level_5_Drag", "Bonus", "Levels", "level_3"];
        var labels = scenes.Select(scene => Shown(scene, useShortName: true)).ToList();
        var renamed = Shown("Level_3", useShortName: false);
        // The labels need a step to set their texts, so these are read after it.
        game.Step();

        // The two lookups differ. ToSmallLevelString falls back to what follows "Level" or
        // "Level_", case-sensitively, so Level_5_Drag gives 5_Drag, and Bonus gives "?" despite
        // its record. A label needs a record: Bonus shows B and Level_5_Drag shows "?". With an
        // empty short name, as for Level_4, both use the scene's name.
        Assert.Equal(["3A", "4", "5_Drag", "?", "s", "?"], scenes.Select(LevelNode.ToSmallLevelString));
        Assert.Equal(["3A", "4", "?", "B", "?", "?"], labels.Select(label => label.Text));
        Assert.Equal(("Level_3", "as built"), (renamed.Name, renamed.Text));
    });

    [Theory, InlineData("missing"), InlineData("empty"), InlineData("cut short"), InlineData("not masked")]
    public void A_bad_file_is_logged_and_leaves_an_empty_table(string fault) => Device.Once(game =>
    {
        LevelNode[] table = [Record("Level_3", "3A")];
        // A good table is loaded first, so the null at the end proves that the failed load emptied
        // it.
        Load(Masked(table));

        Load(fault switch { "missing" => null, "empty" => [], "cut short" => Masked(table)[..^9], _ => IOHelper.ToBinary(table) });

        Assert.Equal(["[CRITICAL] Could not load Level Data for levels!"], game.Errors);
        Assert.Null(DataManager.GetLevelInfo("Level_3"));
    });

    [Fact]
    public void An_export_holds_the_markers_and_each_piece_as_compact_json()
    {
        using var device = new Device();
        var style = new TerrainStyle { Edge = Color.Black, Bands = [], Bedrock = Color.Black };
        var exporter = new SaveTrack
        {
            start = new SceneObject("Start").At(0, 1.5f).Transform,
            finish = new SceneObject("Finish").At(30, -2).Transform,
            track_pathFerr2d = [new SceneObject("Hill").At(4, 5).Add(new Terrain([new(0, 0), new(1, 0.25f)], style))],
        };

        exporter.SaveToJson(device.DataFolder);

        // Coordinates are written as strings, without spaces between members. The second literal
        // starts with a space because a quote directly after the opening quotes would lengthen the
        // delimiter; TrimStart removes that space again.
        Assert.Equal(
            """{"posStart":{"x":"0","y":"1.5"},"posFinish":{"x":"30","y":"-2"},"trackPartPosition":[{"x":"4","y":"5"}],"""
            + """ "trackObjects":[{"points":[{"x":"0","y":"0"},{"x":"1","y":"0.25"}]}]}""".TrimStart(),
            File.ReadAllText(device.PathOf("Game/Levels/Levels_Json/Level_1.txt")));
    }

    [Fact]
    public void The_workshop_exports_a_packed_level_and_nothing_else()
    {
        using var device = new Device();
        var track = LevelFile.Parse("Level_1", PackedFiles.ReadText("levels/Level_1.txt")!);

        var path = ExportTrackCommand.Export("Level_1", device.DataFolder);

        var exported = JsonSerializer.Deserialize(File.ReadAllText(path), GameJson.Default.TrackRecJSN);
        Assert.Equal(track.FinishX, float.Parse(exported.posFinish.x));
        // The ground is the first track object and each bridge adds one more.
        Assert.Equal(
            (1 + track.Bridges.Count, track.Ground.Count),
            (exported.trackObjects.Length, exported.trackObjects[0].points.Length));
        // A path is refused, even one that leads back to a packed level.
        Assert.Throws<FormatException>(() => ExportTrackCommand.Export("../levels/Level_1", device.DataFolder));
    }

    static LevelNode Record(string scene, string shown) => new() { parentName = scene, overrideLevelString = shown };

    /// <summary>
    /// Masking is an XOR, so applying the same key while loading restores the serialized bytes.
    /// </summary>
    static byte[] Masked(LevelNode?[] table) => IOHelper.EncryptDecrypt(IOHelper.ToBinary(table), DataManager.ENCRYPTION_KEY);

    static void Load(byte[]? content)
    {
        // Null stands for a missing file. It gets a name of its own because an earlier call may
        // already have written levelinfo.bd.
        var path = Path.Combine(App.DataFolder, content is null ? "absent.bd" : "levelinfo.bd");
        if (content is not null)
            File.WriteAllBytes(path, content);
        DataManager.Load(path);
    }

    static Label Shown(string scene, bool useShortName) => SceneObject.Create("Label")
        .With(new UiRect(), new LevelNameText { _scene = scene, _useShortName = useShortName }).Add(new Label("as built"));
}
