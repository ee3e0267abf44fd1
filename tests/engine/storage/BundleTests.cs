/*
 * Checks that bundles which are damaged, too large or hold pictures reaching outside themselves
 * are refused, and that stored bundles stay inside the cache folder. BundleArchive.Write makes the
 * archives; BundleArchive.Read throws on a bad one, while Bundle.TryRead answers false and names
 * the problem. The cache test compares the files of the data folder before and after each store.
 */
using System.IO.Compression;
using System.Text;

namespace TruckRally.Tests;

public class BundleTests
{
    /// <summary>
    /// The name climbs two folders up on purpose, so the cache test can see whether it is followed.
    /// </summary>
    static readonly BundleAsset Square = ContentServer.Square("../../square", 10);

    [Fact]
    public void A_truncated_or_altered_bundle_is_refused_or_reads_as_it_was_written()
    {
        var file = BundleArchive.Write("art", [Square]);
        // Each position gives three damaged files: one cut off there, one with the lowest bit
        // flipped and one with all eight bits flipped.
        var damaged = Enumerable.Range(0, file.Length).SelectMany(at => new[] { file[..at], Altered(at, 0x01), Altered(at, 0xff) });

        foreach (var bytes in damaged)
        {
            // Reading the right data in spite of the damage is accepted. Wrong data makes the
            // inner assertion throw, and as that is no InvalidDataException, the type check then
            // fails the test.
            if (Record.Exception(() => Assert.Equal(Square.Data, BundleArchive.Read(bytes).Assets.Single().Data)) is { } refusal)
                Assert.IsType<InvalidDataException>(refusal);
        }

        byte[] Altered(int at, byte bits) => [.. file[..at], (byte)(file[at] ^ bits), .. file[(at + 1)..]];
    }

    [Fact]
    public void A_bundle_that_would_unpack_beyond_the_bound_is_refused()
    {
        using var file = new MemoryStream();
        // The zip is closed before the bytes are taken, because its directory is written on
        // closing. Zeros pack very small, so it is the unpacked size, one byte over the bound,
        // that must be noticed.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry("bundle.json", CompressionLevel.Fastest).Open())
            entry.Write(new byte[BundleArchive.MaxBytes + 1]);

        Assert.False(Bundle.TryRead(file.ToArray(), out _, out var problem));
        Assert.Contains("unpacks to more than", problem);
    }

    /// <summary>
    /// The rows reach out by link, style, stylesheet instruction and entity, some in unusual
    /// spelling such as another prefix for href or capitals in URL.
    /// </summary>
    [Theory]
    [InlineData("", """<image href="file:///etc/hostname"/>""")]
    [InlineData("", """<use xmlns:x="http://www.w3.org/1999/xlink" x:href="https://example.com/a.svg#b"/>""")]
    [InlineData("", """<rect fill="URL('../a.svg#b')"/>""")]
    [InlineData("", "<style>@import 'a.css';</style>")]
    [InlineData("""<?xml-stylesheet href="a.css"?>""", "")]
    [InlineData("""<!DOCTYPE svg [<!ENTITY e SYSTEM "file:///etc/hostname">]>""", "<desc>&e;</desc>")]
    public void A_picture_that_reaches_outside_itself_spoils_its_bundle(string prolog, string content)
    {
        var svg = Encoding.UTF8.GetBytes($"""{prolog}<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1">{content}</svg>""");

        // The picture's data is the one thing changed in an asset that is otherwise in use by the
        // other tests.
        Assert.False(Bundle.TryRead(BundleArchive.Write("art", [Square with { Data = svg }]), out _, out _));
    }

    [Fact]
    public void Our_own_art_is_plain_enough_for_a_bundle() =>
        Assert.All(PackedFiles.List("art", "*.svg"), path => PlainSvg.Check(File.ReadAllBytes(PackedFiles.Locate(path)!)));

    [Fact]
    public void No_name_in_an_address_or_a_bundle_leads_out_of_the_cache() => Device.Once(_ =>
    {
        Prefs.SetInt("stars", 3);
        Prefs.Save();
        // Taken after a save, so the list already holds the preferences and a stray file would
        // stand out beside them.
        var outside = FilesOutsideTheCache();

        foreach (var url in (string[])["https://example.com/..", @"https://example.com/..\..", "https://example.com/", "/etc"])
        {
            // The address, the bundle's name and the asset's name all try to climb here. The
            // bundle must still load under the asset's name as given.
            BundleCache.Store(url, 1, BundleArchive.Write("../../art", [Square]));
            Assert.NotNull(BundleCache.Load(url, 1)?.Load<Picture>(Square.Name));
            Assert.Equal(outside, FilesOutsideTheCache());
            BundleCache.DropAllVersions(url);
        }

        // This time the cache is listed too, so equality means that dropping the versions left no
        // file behind.
        Assert.Equal(outside, Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories));

        static string[] FilesOutsideTheCache() => [.. Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => !file.StartsWith(Path.Combine(App.CacheFolder, "bundles"), StringComparison.Ordinal))];
    });
}
