/*
 * Writes odd values into the files of a fresh device, then plays from launch through the menu and
 * a race to the level list. The first theory fills all three files at once with keys from
 * StoredKeys and from ConfigKey; the last one sets a single setting and also expects exactly one
 * warning. Both go through PlayToResult, which fails on any logged exception. A separate fact
 * proves that the key search finds known names, since an empty search would let the first theory
 * pass without testing anything.
 */
using System.Text.Json.Nodes;
using Game.Scripts.FirebaseRemote;
using TruckRally.Game;

namespace TruckRally.Tests;

/// <summary>Whatever the data folder's files hold, the game starts and can be played from the menu to a result.</summary>
public sealed class WildValueTests
{
    // The one setting that is there to stop the game.
    const string StartUpGate = "ProjectSettings.static_awake_initialization";
    /// <summary>
    /// Marks the places where the value goes. It is swapped in the finished text, so a value need
    /// not be something that JsonObject could hold or would write the same way.
    /// </summary>
    const string Blank = "#";

    /// <summary>
    /// The search plays the game, so it runs once, on first use, and its result is shared by the
    /// tests.
    /// </summary>
    static readonly Lazy<string[]> PrefKeys = new(StoredKeys.OfPrefs);

    /// <summary>Each goes under every key of settings.json, of prefs.json and of remote-config.json at once.</summary>
    [Theory]
    [InlineData("ints", "0")]
    [InlineData("ints", "-1")]
    [InlineData("ints", "99")]
    [InlineData("ints", "2147483647")]
    [InlineData("ints", "-2147483648")]
    [InlineData("floats", "1e38")]
    [InlineData("floats", "\"NaN\"")]
    [InlineData("strings", "\"\"")]
    [InlineData("strings", """ "\u0000../{0}<b>" """)]
    [InlineData("strings", """ "\ud800" """)]
    [InlineData("strings", "null")]
    [InlineData("ints", "true")]
    [InlineData("ints", "false")]
    [InlineData("ints", "[]")]
    [InlineData("ints", "[0]")]
    [InlineData("ints", """[{ "a": [null] }, {}]""")]
    public void One_value_under_every_key_leaves_the_game_playable(string prefsTable, string value)
    {
        var settings = new JsonObject();
        // "ads.fill" becomes { "ads": { "fill": "#" } }; the section's object is made at its first
        // member and reused after that.
        foreach (var path in StoredKeys.OfSettings().Where(key => key != StartUpGate).Select(key => key.Split('.')))
            (settings[path[0]] ??= new JsonObject())[path[1]] = Blank;

        var prefs = new JsonObject { ["ints"] = new JsonObject(), ["floats"] = new JsonObject(), ["strings"] = new JsonObject() };
        // Only the table under test is filled; the other two stay as empty objects.
        prefs[prefsTable] = Blanks(PrefKeys.Value);
        var remote = Blanks(Enum.GetNames<ConfigKey>().SelectMany(key => new[] { key, key + "_clone", key + "_org" }));

        using var device = new Device();
        // The quotes are replaced along with the mark, so "fill":"#" with the value -1 becomes
        // "fill":-1, and a value that is a string brings its own quotes.
        foreach (var (file, json) in new[] { ("settings.json", settings), ("prefs.json", prefs), ("remote-config.json", remote) })
            File.WriteAllText(device.PathOf(file), json.ToJsonString().Replace($"\"{Blank}\"", value));
        device.Launch(PlayToResult);
    }

    [Fact]
    public void The_search_for_keys_finds_them()
    {
        // The first argument is the larger set: the listed names must be among those found.
        Assert.Subset(StoredKeys.OfSettings().ToHashSet(), new HashSet<string> { StartUpGate, "ads.fill", "update.seconds" });
        Assert.Subset(PrefKeys.Value.ToHashSet(), new HashSet<string> { "LevelStar49", "kelogroupvolumeFX", "RateMeModule:closed" });
    }

    /// <summary>
    /// The last row's value carries a second member, so the section reads { "seconds": 1000000,
    /// "totalBytes": 1 }, while the warning must still name only "seconds".
    /// </summary>
    [Theory]
    [InlineData("ProjectSettings", "first_scene_name", "\"Nowhere\"")]
    [InlineData("ProjectSettings", "first_scene_name", "\"InitScene\"")]
    [InlineData("ProjectSettings", "transition_duration", "1000000")]
    [InlineData("ProjectSettings", "audio_groups", "[{}]")]
    [InlineData("ProjectSettings", "available_languages", "[10, 999]")]
    [InlineData("update", "seconds", "1000000, \"totalBytes\": 1")]
    public void A_value_that_would_stop_the_game_gets_one_line_and_the_packed_one_holds(string section, string member, string value) =>
        Device.Once(game =>
        {
            PlayToResult(game.WithFile("settings.json", $$"""{ "{{section}}": { "{{member}}": {{value}} } }"""));
            Assert.StartsWith($"settings.json: \"{section}.{member}\" must ", Assert.Single(game.Warnings));
            Assert.Empty(game.Errors);
        });

    static JsonObject Blanks(IEnumerable<string> keys) => new(keys.Select(key => KeyValuePair.Create(key, (JsonNode?)Blank)));

    /// <summary>
    /// The steps depend on each other: each one starts from the scene that the one before has
    /// reached. Errors are read after Quit, so those logged while quitting count too.
    /// </summary>
    static void PlayToResult(RunningGame game)
    {
        game.StartUp();
        game.LeaveBy("Start");
        game.DriveToResult();
        Assert.Equal(Scenes.Levels, game.LeaveBy("Result/Levels"));
        game.Quit();

        // A sound or a movie that is not there is named in an error line; an exception is a fault of ours.
        Assert.DoesNotContain(game.Errors, error => error.Contains("Exception"));
    }
}
