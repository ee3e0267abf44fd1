/*
 * Tests what is kept of the player's progress: stars per level, the highest finished level, the
 * clean-up of old Btn keys and the values that outlast a restart. The tests write through the
 * game's own classes and compare with the raw keys in Prefs.
 */
using DataStore;
using TruckRally.Game;

namespace TruckRally.Tests;

public class ProgressTests
{
    [Fact]
    public void The_best_stars_and_the_highest_level_are_kept() => Device.Once(_ =>
    {
        Assert.Equal((0, -1), (DataStoreLevels.GetNextLevel(), SaveAndLoadProgress.LoadLevel(3)));

        SaveAndLoadProgress.Save(3, 2);
        // A worse result afterwards must not lower the 2 stars, just as finishing level 2 after
        // level 5 leaves 6 as the next.
        SaveAndLoadProgress.Save(3, 1);
        SaveAndLoadProgress.Save(4, 0);
        DataStoreLevels.SaveComlpitedLevel(5);
        DataStoreLevels.SaveComlpitedLevel(2);

        Assert.Equal((2, 0, 6), (Prefs.GetInt("Level 3"), SaveAndLoadProgress.LoadLevel(4), DataStoreLevels.GetNextLevel()));
    });

    /// <summary>
    /// With a gap at 2, keys 0 and 1 go and 3 is the first left. A gap of -1 leaves no hole, so 0
    /// to 29 go and 30 stays.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 3, 4 })]
    [InlineData(-1, new[] { 30, 31 })]
    public void The_old_level_lists_keys_go_up_to_the_first_gap_or_the_thirtieth(int gap, int[] firstLeft) => Device.Once(_ =>
    {
        var levels = Enumerable.Range(0, 41).ToArray();
        foreach (var level in levels.Where(level => level != gap))
            Prefs.SetInt($"Btn{level}", 2);

        SaveAndLoadProgress.SynchronizationWithTheOldVersion();

        Assert.Equal(firstLeft, levels.Where(level => Prefs.Has($"Btn{level}")).Take(2));
    });

    [Fact]
    public void Only_the_truck_is_read_back_after_a_restart()
    {
        using var device = new Device();
        device.Launch(_ =>
        {
            (Storage.SceneLevel, Storage.Level, Storage.LastSelectedTruck) = (Scenes.Level_8_Drag, 8, TruckType.WhiteLada);
            Prefs.Save();
        });

        // The second launch shares the device, so it sees the saved keys, but scene and level
        // start from their defaults although both were stored.
        device.Launch(_ =>
        {
            Assert.Equal((Scenes.None, 0, TruckType.WhiteLada), (Storage.SceneLevel, Storage.Level, Storage.LastSelectedTruck));
            Assert.Equal(("Level_8_Drag", 8), (Prefs.GetString("GoToScene"), Prefs.GetInt("LastLevel")));
        });
    }
}
