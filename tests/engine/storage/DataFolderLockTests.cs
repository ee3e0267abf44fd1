/*
 * Checks that a data folder belongs to one running game at a time. The second game is a launch
 * started inside the first on the same device, and a later launch shows that the folder is free
 * again once the first has ended. Each test gets a device of its own, which Dispose clears up.
 */
namespace TruckRally.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_second_game_on_the_folder_leaves_without_writing_a_file_and_the_first_one_ending_lets_the_next_in()
    {
        var copy = device;
        device.Launch(game =>
        {
            game.Boot().Run(1);
            Prefs.SetInt("stars", 3);
            Prefs.Save();
            // Taken after the save, so whatever changes from here on is the second game's doing.
            var before = Snapshot(game.Host.DataFolder);

            var refused = Record.Exception(() => copy.Launch(_ => Prefs.SetInt("stars", 1)));

            Assert.Equal(nameof(DataFolderInUseException), refused?.GetType().Name);
            Assert.Contains(game.Host.DataFolder, refused!.Message, StringComparison.Ordinal);
            Assert.Equal(before, Snapshot(game.Host.DataFolder));
            Assert.Empty(game.Errors);
        });

        // That launch ended as a kill does: nothing quit, and the lock went with it.
        Assert.Equal(3, device.Launch(_ => Prefs.GetInt("stars")));
    }

    [Fact]
    public void A_folder_that_is_not_there_yet_is_made_and_held() => Device.Once(game =>
    {
        // Two levels are missing, so the parent has to be made as well.
        var folder = Path.Combine(game.Host.DataFolder, "new", "folder");
        DataFolderLock.Take(folder);
        Assert.True(File.Exists(Path.Combine(folder, DataFolderLock.FileName)));
        Assert.Null(DataFolderLock.Problem);
    });

    /// <summary>
    /// Lists each path with its length, or -1 for a folder, and its time of writing, so that
    /// rewriting a file with the same content shows too.
    /// </summary>
    static string[] Snapshot(string folder) =>
        [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(path => $"{path} {(File.Exists(path) ? new FileInfo(path).Length : -1)} {File.GetLastWriteTimeUtc(path):O}")];
}
