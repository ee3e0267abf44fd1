using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TruckRally.Engine;

/// <summary>What a file in a bundle holds.</summary>
public enum AssetKind { Sound, Picture, Manifest }

/// <summary>A file in a bundle: an Ogg clip, an SVG drawing or a <see cref="BundleManifest"/>.</summary>
public sealed record BundleAsset(string Name, AssetKind Kind, byte[] Data);

/// <summary>
/// The file format of bundles: a zip whose "bundle.json" lists each asset with its checksum. It is only ever unpacked
/// into memory, so no name in it becomes a path.
/// </summary>
public static partial class BundleArchive
{
    /// <summary>The most that a bundle may hold, packed or unpacked.</summary>
    public const int MaxBytes = 128 << 20;

    const string IndexEntry = "bundle.json";

    // With one fixed date, the same assets always give the same bytes, and so the same version hash.
    static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        TypeInfoResolver = IndexFormat.Default,
    };

    public static byte[] Write(string name, IReadOnlyList<BundleAsset> assets)
    {
        var listed = assets.Select((asset, i) => new Listing(asset.Name, asset.Kind, $"assets/{i}", Checksum(asset.Data))).ToArray();
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            WriteEntry(zip, IndexEntry, JsonSerializer.SerializeToUtf8Bytes(new Index(name, listed), Json));
            foreach (var (asset, listing) in assets.Zip(listed))
                WriteEntry(zip, listing.Entry, asset.Data);
        }

        return file.ToArray();
    }

    /// <exception cref="InvalidDataException">The file is no bundle, or is damaged.</exception>
    internal static (string Name, BundleAsset[] Assets) Read(byte[] file)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(file, writable: false));
            long budget = MaxBytes;
            var index = JsonSerializer.Deserialize<Index>(ReadEntry(zip, IndexEntry, ref budget), Json) ?? throw new JsonException();
            List<BundleAsset> assets = [];
            foreach (var listing in index.Assets)
            {
                var data = ReadEntry(zip, listing?.Entry ?? throw new JsonException(), ref budget);
                if (Checksum(data) != listing.Sha256)
                    throw new InvalidDataException($"\"{listing.Name}\" does not match its checksum.");
                assets.Add(new BundleAsset(listing.Name, listing.Kind, data));
            }

            return (index.Name, [.. assets]);
        }
        catch (Exception e) when (e is JsonException or IOException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    static byte[] ReadEntry(ZipArchive zip, string name, ref long budget)
    {
        var entry = zip.GetEntry(name) ?? throw new InvalidDataException($"The entry \"{name}\" is missing.");
        if (entry.Length < 0 || (budget -= entry.Length) < 0)
            throw new InvalidDataException($"It unpacks to more than {MaxBytes} bytes.");

        var data = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(data);
        return data;
    }

    static void WriteEntry(ZipArchive zip, string name, byte[] data)
    {
        var entry = zip.CreateEntry(name);
        entry.LastWriteTime = EntryDate;
        using var stream = entry.Open();
        stream.Write(data);
    }

    static string Checksum(byte[] data) => Convert.ToHexStringLower(SHA256.HashData(data));

    sealed record Index(string Name, Listing?[] Assets);

    sealed record Listing(string Name, AssetKind Kind, string Entry, string Sha256);

    [JsonSerializable(typeof(Index))]
    sealed partial class IndexFormat : JsonSerializerContext;
}
