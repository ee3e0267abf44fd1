/*
 * Exercises IOHelper's file, serialization, masking and compression calls, and the JSON list form
 * of JsonHelper. The throwing calls are checked for exception types and argument names, while the
 * Try calls must answer false and log one warning. Several tests reuse one path on purpose, so
 * their steps depend on what the earlier ones left in the file.
 */
using System.IO.Compression;
using System.Runtime.Serialization;
using TruckRally.Game;
using Wendrim.Data;
using Wendrim.IO;

namespace TruckRally.Tests;

public sealed class IOHelperTests
{
    [Fact]
    public async Task A_write_replaces_the_whole_file_unless_it_fails()
    {
        using var device = new Device();
        var path = device.PathOf("file.bin");

        // The first write is longer than the second, so bytes left over from it would show up in
        // the read below.
        IOHelper.WriteBinary(new byte[100], path);
        await IOHelper.WriteBinaryAsync([1, 2, 3], path);
        Assert.Equal([1, 2, 3], await IOHelper.ReadBytesAsync(path));

        IOHelper.WriteBinary(new LevelNode { parentName = "Level_1" }, path);
        // Device cannot be serialized. The read that follows proves that the failed write left the
        // earlier LevelNode intact.
        await Assert.ThrowsAsync<SerializationException>(() => IOHelper.WriteBinaryAsync(device, path));
        Assert.Equal("Level_1", (await IOHelper.ReadBinaryAsync<LevelNode>(path)).parentName);
        Assert.Throws<InvalidCastException>(() => IOHelper.ReadBinary<string>(path));
    }

    [Fact]
    public void Failures_name_the_argument_or_the_file()
    {
        // The path mixes both separators. The message gives the folder with forward slashes, and
        // FileName holds the last part alone.
        var missing = Assert.Throws<FileNotFoundException>(() => IOHelper.ReadBinary(@"dir\sub/file.dat"));

        Assert.Equal(("File not found (dir/sub)!", "file.dat"), (missing.Message, missing.FileName));
        // An empty string or array is reported like null, under the name of the parameter that
        // received it.
        Assert.Throws<ArgumentNullException>("absolutePath", () => IOHelper.ReadBytes(""));
        // The cast selects the overload that serializes an object; its parameter is called
        // blueprint.
        Assert.Throws<ArgumentNullException>("blueprint", () => IOHelper.WriteBinary((object)null!, "file"));
        Assert.Throws<ArgumentNullException>("data", () => IOHelper.FromBinary([]));
    }

    [Fact]
    public void A_try_form_warns_once_and_answers_false() => Device.Once(game =>
    {
        var path = Path.Combine(App.DataFolder, "file.bin");
        // The answer is computed before this body runs, so its warning is already logged. Clearing
        // the list afterwards lets the next call be checked for exactly one warning again.
        void Refuses(string warning, bool answer)
        {
            Assert.False(answer);
            Assert.Contains(warning, Assert.Single(game.Warnings));
            game.Warnings.Clear();
        }

        Refuses("Argument should not be null: absolutePath", IOHelper.TryReadBinary("", out object? _));
        Refuses("Argument data should not be null or empty!", IOHelper.TryWriteBinary([], path));
        Refuses("Argument blueprint should not be null!", IOHelper.TryWriteBinary((object?)null, path));
        // This works because the two refused writes above created no file at the path.
        Refuses($"File not found at: {path}", IOHelper.TryReadBinary(path, out byte[]? _));
        Refuses("Argument $data should not be null or empty!", IOHelper.TryFromBinary<int>([], out _));
        // The parent folder does not exist here. The call has to come before the successful write,
        // which turns the path itself into a file.
        Refuses("DirectoryNotFound", IOHelper.TryWriteBinary(1, Path.Combine(path, "below")));

        Assert.True(IOHelper.TryWriteBinary(42, path));
        // The file holds an int, so asking for a string fails on the type although the content is
        // readable.
        Refuses("InvalidCast", IOHelper.TryReadBinary<string>(path, out _));
        Assert.True(IOHelper.TryReadBinary<int>(path, out var number));
        Assert.Equal(42, number);
    });

    [Fact]
    public void Masking_flips_the_keys_bits_in_a_copy_or_in_place()
    {
        byte[] data = [0x0f, 0, 0xff];

        // Each byte is XORed with the key: 0x0f gives 0, 0 gives 0x0f and 0xff gives 0xf0. The
        // expected values after the in-place call start from the old data, which shows that this
        // call worked on a copy.
        Assert.Equal([0, 0x0f, 0xf0], IOHelper.EncryptDecrypt(data, 0x0f));
        IOHelper.EncryptDecrypt(ref data, 0x01);
        Assert.Equal([0x0e, 1, 0xfe], data);
    }

    [Theory, InlineData(0), InlineData(100_000)]
    public async Task Compression_round_trips_in_the_standard_containers(int length)
    {
        var data = Enumerable.Range(0, length).Select(i => (byte)(i % 7)).ToArray();
        var inflated = new MemoryStream();
        // The framework's own stream does the unpacking, so the output must be plain Deflate and
        // not merely something that IOHelper can read back.
        new DeflateStream(new MemoryStream(IOHelper.CompressDeflate(data)), CompressionMode.Decompress).CopyTo(inflated);

        Assert.Equal(data, inflated.ToArray());
        // These two bytes open every gzip stream. The int is serialized before it is packed, and
        // the typed calls below reverse both steps.
        Assert.Equal([0x1f, 0x8b], IOHelper.CompressGZip(length)[..2]);
        Assert.Equal(data, IOHelper.DecompressGZip(IOHelper.CompressGZip(data)));
        Assert.Equal(length, await IOHelper.DecompressGZipAsync<int>(IOHelper.CompressGZip(length)));
        Assert.Equal(length, await IOHelper.DecompressDeflateAsync<int>(IOHelper.CompressDeflate(length)));
    }

    [Fact]
    public void A_list_is_json_under_the_member_data()
    {
        var json = JsonHelper.ToJson<LevelNode>([new() { parentName = "Level_2" }]);

        // Line endings are normalised because the indented text may use the platform's own.
        Assert.StartsWith("{\n  \"data\": [", json.ReplaceLineEndings("\n"));
        Assert.Equal("Level_2", Assert.Single(JsonHelper.FromJson<LevelNode>(json)).parentName);
    }
}
