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
            Prefs.SetFloat("odd", float.NaN);
            Prefs.SetString("name", "Ёж \"1\"\n");
            Prefs.SetInt("gone", 1);
            Prefs.Delete("gone");
            Prefs.Save();
            Prefs.SetInt("unsaved", 1);
        });

        device.Launch(_ =>
        {
            Assert.Equal((int.MinValue, 0.1f, float.NaN), (Prefs.GetInt("Level 3"), Prefs.GetFloat("volume"), Prefs.GetFloat("odd")));
            Assert.Equal("Ёж \"1\"\n", Prefs.GetString("name"));
            Assert.False(Prefs.Has("gone") || Prefs.Has("unsaved"));
        });
    }

    [Fact]
    public void A_key_holds_one_type_and_reads_as_the_default_for_the_others() => device.Launch(_ =>
    {
        Prefs.SetInt("key", 3);
        Assert.Equal((9f, "none"), (Prefs.GetFloat("key", 9), Prefs.GetString("key", "none")));

        Prefs.SetString("key", "3");
        Assert.Equal((9, "3"), (Prefs.GetInt("key", 9), Prefs.GetString("key")));
    });

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"stars\": 2")]
    [InlineData("\0\0\0\0garbage")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("{\"ints\": null, \"floats\": {}, \"strings\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_previous_copy_is_used(string damaged)
    {
        SaveStars(1);
        SaveStars(2);
        File.WriteAllText(device.PathOf("prefs.json"), damaged);

        Assert.Equal((1, 1), device.Launch(game => (Prefs.GetInt("stars"), game.Warnings.Count)));
        Assert.Equal(damaged, File.ReadAllText(device.PathOf("prefs.json.damaged")));

        // That launch was killed before it saved anything.
        Assert.Equal(1, StoredStars());

        // Nor does the damaged file become the previous copy at the next save.
        SaveStars(3);
        File.WriteAllText(device.PathOf("prefs.json"), damaged);
        Assert.Equal(1, StoredStars());
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_afresh_and_can_save()
    {
        File.WriteAllText(device.PathOf("prefs.json"), "{");
        File.WriteAllText(device.PathOf("prefs.previous.json"), "{");

        SaveStars(3);

        Assert.Equal(3, StoredStars());
    }

    [Fact]
    public void A_kill_during_a_save_loses_only_that_save()
    {
        SaveStars(1);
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
        FileSystemInfo obstacle = diskFull && File.Exists("/dev/full")
            ? File.CreateSymbolicLink(unfinished, "/dev/full")
            : Directory.CreateDirectory(unfinished);

        device.Launch(game =>
        {
            Prefs.SetInt("stars", 2);
            Prefs.Save();
            Assert.Contains("prefs.json", Assert.Single(game.Errors));
            Assert.Equal(before, File.ReadAllText(stored));

            obstacle.Delete();
            Prefs.Save();
        });

        Assert.Equal(2, StoredStars());
    }

    void SaveStars(int stars) => device.Launch(_ =>
    {
        Prefs.SetInt("stars", stars);
        Prefs.Save();
    });

    int StoredStars() => device.Launch(_ => Prefs.GetInt("stars"));
}
