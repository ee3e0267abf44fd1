/*
 * Checks what the preferences keep from one launch to the next, above all when a file is damaged
 * or a save is cut short. Each launch on the device starts from the files the last one left and
 * ends without saving by itself, so what was not saved is lost. Between launches the tests spoil
 * prefs.json, its previous copy or the unfinished file on disk, and the next launch shows what is
 * read, warned of and set aside.
 */
using System.Text.Json.Nodes;

namespace TruckRally.Tests;

public sealed class PrefsTests : IDisposable
{
    readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void Saved_values_survive_a_restart_and_unsaved_ones_do_not()
    {
        device.Launch(_ =>
        {
            Prefs.SetInt("Level 3", int.MinValue);
            Prefs.SetFloat("volume", 0.1f);
            // JSON has no number for NaN or infinity, so these two check that the file has another
            // way to hold them.
            Prefs.SetFloat("odd", float.NaN);
            Prefs.SetFloat("far", float.NegativeInfinity);
            Prefs.SetString("name", "Ёж \"1\"\n");
            Prefs.SetInt("gone", 1);
            Prefs.Delete("gone");
            Prefs.Save();
            // Set after the last save, so it must be gone at the next launch.
            Prefs.SetInt("unsaved", 1);
        });

        device.Launch(_ =>
        {
            // The tuples are compared with Equals, by which NaN equals itself; with == this would
            // fail.
            Assert.Equal(
                (int.MinValue, 0.1f, float.NaN, float.NegativeInfinity),
                (Prefs.GetInt("Level 3"), Prefs.GetFloat("volume"), Prefs.GetFloat("odd"), Prefs.GetFloat("far")));
            Assert.Equal("Ёж \"1\"\n", Prefs.GetString("name"));
            Assert.False(Prefs.Has("gone") || Prefs.Has("unsaved"));
        });
    }

    [Fact]
    public void What_the_launch_stores_is_on_disk_before_the_first_frame_which_has_nothing_left_to_write() => device.Launch(game =>
    {
        game.Boot();
        var file = Path.Combine(game.Host.DataFolder, "prefs.json");
        var (atLaunch, writtenAt) = (File.ReadAllText(file), File.GetLastWriteTimeUtc(file));
        // The game has not stepped yet, so the count can have reached the disk during the boot
        // alone.
        Assert.Contains("\"session_count\": 1", atLaunch, StringComparison.Ordinal);

        game.Step();
        // The time of writing is compared as well, since a needless save of the same values would
        // leave the text equal.
        Assert.Equal((atLaunch, writtenAt), (File.ReadAllText(file), File.GetLastWriteTimeUtc(file)));
    });

    [Fact]
    public void A_key_holds_one_type_and_reads_as_the_default_for_the_others() => device.Launch(_ =>
    {
        Prefs.SetInt("key", 3);
        Assert.Equal((9f, "none"), (Prefs.GetFloat("key", 9), Prefs.GetString("key", "none")));

        // Storing text under the key takes the number away. The text "3" is not turned into a
        // number either, so GetInt gives the default 9.
        Prefs.SetString("key", "3");
        Assert.Equal((9, "3"), (Prefs.GetInt("key", 9), Prefs.GetString("key")));
    });

    /// <summary>
    /// The rows go from files that are no JSON to JSON without a single usable table. The last two
    /// count as damaged as a whole, unlike a file in which one table is bad.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"stars\": 2")]
    [InlineData("\0\0\0\0garbage")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("{\"ints\": null, \"floats\": 1, \"strings\": []}")]
    public void A_damaged_file_is_set_aside_and_the_previous_copy_is_used(string damaged)
    {
        // It takes two saves to have a previous copy: the second one leaves stars at 2 in
        // prefs.json and at 1 in the copy.
        SaveStars(1);
        SaveStars(2);
        File.WriteAllText(device.PathOf("prefs.json"), damaged);

        Assert.Equal((1, 1), device.Launch(game => (Prefs.GetInt("stars"), game.Warnings.Count)));
        // The damaged text is kept unchanged under another name.
        Assert.Equal(damaged, File.ReadAllText(device.PathOf("prefs.json.damaged")));

        // That launch was killed before it saved anything.
        Assert.Equal(1, StoredStars());

        // Nor does the damaged file become the previous copy at the next save.
        SaveStars(3);
        // Damaging the file again makes the next launch turn to the previous copy, which must
        // still hold the 1 from the first save.
        File.WriteAllText(device.PathOf("prefs.json"), damaged);
        Assert.Equal(1, StoredStars());
    }

    /// <summary>
    /// Each row swaps a sound entry for one its table cannot hold: text for a number, a fraction,
    /// 4000000000 where an int ends at 2147483647, null, or a number for text. The last row adds a
    /// bad entry to an empty table.
    /// </summary>
    [Theory]
    [InlineData("\"LevelStar4\": 3", "\"LevelStar4\": \"3\"", "LevelStar4")]
    [InlineData("\"PlaceOnLevel1\": 1", "\"PlaceOnLevel1\": 1.5", "PlaceOnLevel1")]
    [InlineData("\"LEVEL_NAME\": 4", "\"LEVEL_NAME\": 4000000000", "LEVEL_NAME")]
    [InlineData("\"WhoWin\": 0", "\"WhoWin\": null", "WhoWin")]
    [InlineData("\"GoToScene\": \"Level_4\"", "\"GoToScene\": 4", "GoToScene")]
    [InlineData("\"floats\": {}", "\"floats\": {\"KeloMainVolume\": \"loud\"}", "KeloMainVolume")]
    public void One_entry_of_the_wrong_kind_is_dropped_and_the_rest_of_the_progress_kept(string entry, string bad, string key)
    {
        // Replace changes nothing when the text is not found, and the test would then run on a
        // sound file.
        Assert.Contains(entry, FourRaces);
        File.WriteAllText(device.PathOf("prefs.json"), FourRaces.Replace(entry, bad));

        device.Launch(game =>
        {
            var warning = Assert.Single(game.Warnings);
            Assert.Contains($"\"{key}\"", warning);
            Assert.False(Prefs.Has(key));
            Assert.All(
                StoredEntries(FourRaces).Where(stored => stored.Key != key), stored => Assert.Equal(stored.Value, Read(stored)));
            // Saving writes the file without the dropped entry, which is why the next launch has
            // nothing to warn of.
            Prefs.SetInt("LevelStar5", 1);
            Prefs.Save();
        });

        Assert.False(File.Exists(device.PathOf("prefs.json.damaged")));
        device.Launch(game =>
        {
            Assert.Empty(game.Warnings);
            // The new value stands beside old ones from the same table, so the save carried the
            // rest along.
            Assert.Equal((1, 3, 1), (Prefs.GetInt("LevelStar5"), Prefs.GetInt("Level 4"), Prefs.GetInt("PlaceOnLevel0")));
        });
    }

    [Theory]
    [InlineData("floats", "[]")]
    [InlineData("strings", "7")]
    [InlineData("ints", "null")]
    [InlineData("strings", null)]
    public void A_table_of_the_wrong_shape_costs_that_table_and_no_more(string table, string? shape)
    {
        // The previous copy is older: it knows nothing of level 3.
        File.WriteAllText(device.PathOf("prefs.previous.json"), FourRaces.Replace("\"Level 3\": 3", "\"Level 3\": 0"));
        var file = JsonNode.Parse(FourRaces)!.AsObject();
        // A null shape leaves the table out altogether, while the text "null" parses to a null
        // node and is written as a JSON null.
        if (shape is null)
            file.Remove(table);
        else
            file[table] = JsonNode.Parse(shape);
        File.WriteAllText(device.PathOf("prefs.json"), file.ToJsonString());

        device.Launch(game =>
        {
            var warning = Assert.Single(game.Warnings);
            Assert.Contains($"\"{table}\"", warning);
            // "Level 3" is 3 in the current file and 0 in the older copy, so reading 3 shows that
            // the sound tables come from the current one.
            Assert.All(StoredEntries(FourRaces, except: table), stored => Assert.Equal(stored.Value, Read(stored)));
            // Keys of the lost table must be missing and not filled in from the older copy, which
            // would mix two states of progress.
            Assert.All(StoredEntries(FourRaces).Keys.Except(StoredEntries(FourRaces, except: table).Keys),
                key => Assert.False(Prefs.Has(key)));
            // This writes the table back in its proper shape, so the launch at the end reads the
            // file without a warning.
            Prefs.Save();
        });

        Assert.False(File.Exists(device.PathOf("prefs.json.damaged")));
        Assert.Empty(device.Launch(game => game.Warnings));
    }

    [Fact]
    public void Of_a_key_given_twice_in_a_table_the_last_value_counts_with_a_warning()
    {
        File.WriteAllText(device.PathOf("prefs.json"),
            FourRaces.Replace("\"LevelStar3\": 3,", "\"LevelStar3\": 1, \"LevelStar3\": 3,"));

        device.Launch(game =>
        {
            // The first value given is 1 and the last is 3. The entries after the repeated key
            // must be read as well.
            Assert.Contains("\"LevelStar3\"", Assert.Single(game.Warnings));
            Assert.Equal((3, 3), (Prefs.GetInt("LevelStar3"), Prefs.GetInt("Level 3")));
        });
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_afresh_and_can_save()
    {
        File.WriteAllText(device.PathOf("prefs.json"), "{");
        File.WriteAllText(device.PathOf("prefs.previous.json"), "{");

        // This launch finds no readable copy at all and must still be able to write a new file.
        SaveStars(3);

        Assert.Equal(3, StoredStars());
    }

    [Fact]
    public void A_kill_during_a_save_loses_only_that_save()
    {
        SaveStars(1);
        // The unfinished file holds a 2 and breaks off in the middle. The next launch must go by
        // prefs.json, and the next save must not be stopped by the leftover.
        File.WriteAllText(device.PathOf("prefs.json.tmp"), "{\"ints\": {\"stars\": 2}, \"flo");

        Assert.Equal(1, StoredStars());
        SaveStars(3);
        Assert.Equal(3, StoredStars());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_fails_is_logged_leaves_the_old_file_whole_and_is_tried_again(bool diskFull)
    {
        SaveStars(1);
        var (stored, unfinished) = (device.PathOf("prefs.json"), device.PathOf("prefs.json.tmp"));
        var before = File.ReadAllText(stored);
        // Something is put in the way of the unfinished file: a link to a device that fails each
        // write as a full disk would, or a folder, which cannot be opened as a file. Systems
        // without that device use the folder for both rows.
        FileSystemInfo obstacle = diskFull && File.Exists("/dev/full")
            ? File.CreateSymbolicLink(unfinished, "/dev/full")
            : Directory.CreateDirectory(unfinished);

        device.Launch(game =>
        {
            Prefs.SetInt("stars", 2);
            Prefs.Save();
            Assert.Contains("prefs.json", Assert.Single(game.Errors));
            Assert.Equal(before, File.ReadAllText(stored));

            // Deleting the link leaves the device itself alone. Nothing is set before the second
            // save, so the failed one must have left the new value waiting to be written.
            obstacle.Delete();
            Prefs.Save();
        });

        Assert.Equal(2, StoredStars());
    }

    /// <summary>
    /// Runs a launch of its own, so two calls in a row act as two runs of the game that each save
    /// once.
    /// </summary>
    void SaveStars(int stars) => device.Launch(_ =>
    {
        Prefs.SetInt("stars", stars);
        Prefs.Save();
    });

    /// <summary>
    /// Reads in a new launch, so the answer comes from the files and not from values still in
    /// memory.
    /// </summary>
    int StoredStars() => device.Launch(_ => Prefs.GetInt("stars"));

    /// <summary>
    /// The defaults -1 and "missing" do not occur in the sample, so an entry that was lost cannot
    /// pass for one that was kept.
    /// </summary>
    static object Read(KeyValuePair<string, object> stored) => stored.Value switch
    {
        int => Prefs.GetInt(stored.Key, -1),
        _ => Prefs.GetString(stored.Key, "missing"),
    };

    /// <summary>
    /// Gathers the whole numbers and the texts of a file by key, leaving out the table named in
    /// except. Floats are not read, and the sample has none.
    /// </summary>
    static Dictionary<string, object> StoredEntries(string file, string except = "")
    {
        using var document = System.Text.Json.JsonDocument.Parse(file);
        var root = document.RootElement;
        // The dictionary is filled before the document is disposed, which the elements depend on.
        // A key that stood in both tables would make ToDictionary throw.
        return Table("ints", static entry => entry.GetInt32())
            .Concat(Table("strings", static entry => entry.GetString()!)).ToDictionary();

        IEnumerable<(string, object)> Table(string name, Func<System.Text.Json.JsonElement, object> read) => name == except
            ? []
            : [.. root.GetProperty(name).EnumerateObject().Select(entry => (entry.Name, read(entry.Value)))];
    }

    // prefs.json as the game wrote it after a child's first four races; the game escapes a quote in a string as \u0022.
    const string FourRaces = """
        {
          "ints": {
            "CurrentLanguage": 10,
            "InstallReferrerInited": 1,
            "InstallerName": 1,
            "LEVEL_NAME": 4,
            "LastLevel": 5,
            "LastSelectedTruck": 0,
            "Level 0": 3,
            "Level 1": 3,
            "Level 3": 3,
            "Level 4": 3,
            "LevelOpen0": 1,
            "LevelOpen1": 1,
            "LevelOpen2": 1,
            "LevelOpen4": 1,
            "LevelOpen5": 1,
            "LevelStar0": 3,
            "LevelStar1": 3,
            "LevelStar3": 3,
            "LevelStar4": 3,
            "ObsoleteNotifications": 1,
            "OrganicUser": 1,
            "PlaceOnLevel0": 1,
            "PlaceOnLevel1": 1,
            "PlaceOnLevel3": 1,
            "PlaceOnLevel4": 1,
            "Points": 1,
            "QualitySettingsLevel": 2,
            "TenjinFirstOpenComplete": 1,
            "WhoWin": 0,
            "isOrganic": 1,
            "lifetime": 187,
            "session_count": 1,
            "typesadsavailable": 7
          },
          "floats": {},
          "strings": {
            "BuildNotify_1": "1",
            "GoToScene": "Level_4",
            "LastActiveNetworkBanner": "Local(DLC1_BlueRallyCar)",
            "scene_list": "{\"list\":[\"InitScene\",\"MainMenu\",\"Levels\",\"Level_0\",\"Level_1\",\"Level_3\",\"Level_4\"]}"
          }
        }
        """;
}
