using Kelo;

namespace TruckRally.Workshop;

/// <summary>Packs the game's sounds into bundles with a main manifest, laid out as a content server serves them.</summary>
/// <param name="version">The version folder; empty for none.</param>
/// <param name="system">For a desktop, the computer's system that reads them; by default the one that this runs on.</param>
public sealed class BundlePacker(DevicePlatform platform = DevicePlatform.Android, string version = "", ComputerSystem? system = null)
{
    const string LanguagesFolder = "sounds/MultiLanguage/";
    const string NonLanguageFolder = "sounds/NonLanguage/";
    const string Postfix = ".locale";

    readonly OrderedDictionary<string, byte[]> bundles = [];

    /// <summary>Adds a bundle of voice clips for each language, and one of all the sounds that need none.</summary>
    public BundlePacker AddSounds()
    {
        var voiceClips = PackedFiles.List(LanguagesFolder, "*.ogg");
        foreach (var language in voiceClips.GroupBy(path => path[LanguagesFolder.Length..].Split('/')[0]))
            Add(language.Key.ToLowerInvariant() + Postfix, [.. language.Select(Sound)]);
        return Add("nonlanguage" + Postfix, [.. PackedFiles.List(NonLanguageFolder, "*.ogg").Select(Sound)]);
    }

    /// <summary>Adds a bundle, or replaces the one of that name.</summary>
    public BundlePacker Add(string name, params BundleAsset[] assets)
    {
        bundles[name] = BundleArchive.Write(name, assets);
        return this;
    }

    /// <summary>Every file by its path below the server's root, the manifest last.</summary>
    public IEnumerable<(string Path, byte[] Data)> Files()
    {
        var platformFolder = PathInfo.GetPlatformFolderName(platform, system ?? ComputerSystems.Running);
        var folder = version.Length > 0 ? $"{platformFolder}/{version}/" : $"{platformFolder}/";
        var manifest = new BundleManifest();
        foreach (var (name, data) in bundles)
        {
            manifest.Add(name, data);
            yield return (folder + name, data);
        }

        yield return (folder + platformFolder, BundleArchive.Write(platformFolder, [manifest.ToAsset()]));
    }

    static BundleAsset Sound(string path) =>
        new(Path.GetFileNameWithoutExtension(path), AssetKind.Sound, File.ReadAllBytes(Path.Combine(PackedFiles.Folder, path)));
}
