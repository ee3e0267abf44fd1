using System.Security.Cryptography;
using System.Text;

namespace TruckRally.Engine;

/// <summary>Downloaded bundles on disk: a folder per bundle name, and in it a file per version and address.</summary>
public static class BundleCache
{
    const int AddressDigestBytes = 8;

    public static bool Contains(string url, UInt128 version) => File.Exists(FileOf(url, version));

    public static void DropAllVersions(string bundle) => Drop(bundle, _ => true);

    public static void DropOtherVersions(string bundle, UInt128 kept) =>
        Drop(bundle, file => !file.StartsWith($"{kept:x32}", StringComparison.Ordinal));

    /// <summary>Null when it is not there. A copy that has gone bad is deleted, so that it is fetched again.</summary>
    internal static Bundle? Load(string url, UInt128 version)
    {
        var file = FileOf(url, version);
        Bundle? bundle = null;
        OnDisk(() =>
        {
            if (!File.Exists(file) || Bundle.TryRead(File.ReadAllBytes(file), out bundle, out var problem))
                return;
            Log.Warning($"The cached bundle {file} is damaged and is dropped. {problem}");
            File.Delete(file);
        });
        return bundle;
    }

    internal static void Store(string url, UInt128 version, byte[] data) => OnDisk(() => WholeFile.Write(FileOf(url, version), data));

    static void Drop(string bundle, Func<string, bool> isObsolete) => OnDisk(() =>
    {
        var folder = new DirectoryInfo(FolderOf(bundle));
        foreach (var file in folder.Exists ? folder.GetFiles() : [])
        {
            if (isObsolete(file.Name))
                file.Delete();
        }
    });

    // Only letters and digits of the name pass, so that none can lead out of the cache.
    static string FolderOf(string bundle)
    {
        var name = bundle[(bundle.LastIndexOf('/') + 1)..].Select(c => char.IsLetterOrDigit(c) ? char.ToLowerInvariant(c) : '_');
        return Path.Combine(App.CacheFolder, "bundles", string.Concat(name.DefaultIfEmpty('_')));
    }

    static string FileOf(string url, UInt128 version)
    {
        var address = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)), 0, AddressDigestBytes);
        return Path.Combine(FolderOf(url), $"{version:x32}-{address}.zip");
    }

    // The game can do without its cache.
    static void OnDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception e) when (e.IsDiskFault())
        {
            Log.Error($"The bundle cache cannot be used: {e.Message}");
        }
    }
}
