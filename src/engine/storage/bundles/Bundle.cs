using System.Diagnostics.CodeAnalysis;

namespace TruckRally.Engine;

/// <summary>A pack of sounds and pictures in memory, which came from a content server or a file of its own.</summary>
public sealed class Bundle
{
    readonly List<(string Name, object Asset)> assets;

    Bundle(string name, IEnumerable<BundleAsset> packed)
    {
        Name = name;
        assets = [.. packed.Select(asset => (asset.Name, Unpack(asset)))];
    }

    public string Name { get; }

    /// <summary>Null, with an error logged, for a file that is missing or damaged.</summary>
    public static Bundle? LoadFile(string path)
    {
        string? problem;
        try
        {
            if (TryRead(File.ReadAllBytes(path), out var bundle, out problem))
                return bundle;
        }
        catch (Exception e) when (e.IsDiskFault() || e is ArgumentException)
        {
            problem = e.Message;
        }

        Log.Error($"The bundle {path} cannot be loaded. {problem}");
        return null;
    }

    public static DeferredOperation<Bundle> LoadFileLater(string path) => new(() => LoadFile(path));

    /// <summary>The sound clip, picture or manifest of that name in any casing.</summary>
    public T? Load<T>(string name) where T : class =>
        assets.Find(entry => entry.Asset is T && entry.Name.Equals(name, StringComparison.OrdinalIgnoreCase)).Asset as T;

    public T[] LoadAll<T>() where T : class => [.. assets.Select(entry => entry.Asset).OfType<T>()];

    public DeferredOperation<T[]> LoadAllLater<T>() where T : class => new(LoadAll<T>);

    /// <summary>Lets go of its assets. Those that were taken from it live on for as long as they are used.</summary>
    /// <param name="releasePixels">Frees what its pictures take up now, rather than when they are collected.</param>
    public void Unload(bool releasePixels)
    {
        foreach (var picture in releasePixels ? LoadAll<Picture>() : [])
            picture.Rasters?.Release();
        assets.Clear();
    }

    public override string ToString() => Name;

    internal static bool TryRead(byte[] file, [NotNullWhen(true)] out Bundle? bundle, [NotNullWhen(false)] out string? problem)
    {
        try
        {
            var (name, packed) = BundleArchive.Read(file);
            (bundle, problem) = (new Bundle(name, packed), null);
            return true;
        }
        catch (InvalidDataException e)
        {
            (bundle, problem) = (null, e.Message);
            return false;
        }
    }

    static object Unpack(BundleAsset asset) => asset.Kind switch
    {
        AssetKind.Sound => SoundClip.FromOgg(asset.Name, asset.Data),
        AssetKind.Picture => Picture.FromSvg(asset.Name, PlainSvg.Check(asset.Data)),
        _ => BundleManifest.Parse(asset.Data),
    };
}
