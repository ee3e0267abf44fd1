/*
 * Tests the journal files that providers write: their size limit, the types they accept, and what
 * happens when the disk refuses. The tests write through Journal and look at the files, the
 * exception or the game's warnings.
 */
using System.Text.Json.Nodes;
using TruckRally.Providers;

namespace TruckRally.Tests;

public class JournalTests
{
    [Fact]
    public void A_journal_keeps_its_newest_lines_within_twice_its_limit() => Device.Once(game =>
    {
        // 200 entries exceed 1000 bytes many times over, so old lines have to go. Two files of at
        // most 1000 bytes each keep the total within twice the limit.
        var journal = new Journal("small", sizeLimit: 1000);
        for (var line = 1; line <= 200; line++)
            journal.Write("count", new JsonObject { ["line"] = line });

        var files = Directory.GetFiles(Path.GetDirectoryName(journal.FilePath)!);
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        Assert.Equal("200", game.Entries("small", "count", "line")[^1]);
    });

    [Fact]
    public void A_journal_writes_only_the_types_of_its_generated_context() => Device.Once(game =>
    {
        // Reflection is off, as in the game: a type that was left out of the context fails here, not in a frame.
        var journal = new Journal("strict");
        Assert.Throws<NotSupportedException>(() => journal.Write("count", new { line = 1 }));
    });

    [Fact]
    public void A_journal_that_cannot_be_written_warns_once_and_never_throws() => Device.Once(game =>
    {
        // A file now has the name the journals' folder needs, so the folder cannot be created and
        // both writes fail.
        game.WithFile("analytics", "a file where the folder should be");
        var journal = new Journal("blocked");

        journal.Write("first");
        journal.Write("second");

        // Single fails on a second warning, so two failed writes must produce one between them.
        Assert.Contains("blocked.jsonl", Assert.Single(game.Warnings));
    });
}
