using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TruckRally.Engine;

/// <summary>The list of a server's bundles with their version hashes. It travels as the one asset of a bundle of its own.</summary>
public sealed partial class BundleManifest
{
    public const string AssetName = "AssetBundleManifest";

    readonly OrderedDictionary<string, UInt128> hashes = new(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyList<string> BundleNames => hashes.Keys;

    /// <summary>Zero for a bundle that is not listed.</summary>
    public UInt128 HashOf(string bundleName) => hashes.GetValueOrDefault(bundleName);

    /// <summary>Lists a bundle under a hash of its file.</summary>
    public void Add(string bundleName, byte[] file) =>
        hashes[bundleName] = BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(file));

    public BundleAsset ToAsset() => new(AssetName, AssetKind.Manifest, JsonSerializer.SerializeToUtf8Bytes(
        new OrderedDictionary<string, string?>(hashes.Select(entry => KeyValuePair.Create(entry.Key, (string?)$"{entry.Value:x32}"))),
        ManifestFormat.Default.OrderedDictionaryStringString));

    /// <exception cref="InvalidDataException">It is not an object of names and hexadecimal hashes.</exception>
    internal static BundleManifest Parse(byte[] json)
    {
        try
        {
            var manifest = new BundleManifest();
            foreach (var (name, hash) in JsonSerializer.Deserialize(json, ManifestFormat.Default.OrderedDictionaryStringString) ?? [])
                manifest.hashes[name] = UInt128.Parse(hash ?? "", NumberStyles.AllowHexSpecifier);
            return manifest;
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    [JsonSerializable(typeof(OrderedDictionary<string, string?>))]
    sealed partial class ManifestFormat : JsonSerializerContext;
}
