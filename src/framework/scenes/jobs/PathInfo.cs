using System.Text.Json.Serialization;
using static Kelo.Languages;

namespace Kelo;

/// <summary>The two ends of an address, between which the platform, the version and the language are filled in.</summary>
/// <param name="prefix">The root: "main" for the content server of the settings, empty for none.</param>
/// <param name="postfix">The file's name, or what follows the language in it.</param>
[method: JsonConstructor]
public sealed record PathInfo(string prefix = PathInfo.main_project_folder, string postfix = "")
{
    public const string main_project_folder = "main";
    public const uint without_version_folder = uint.MaxValue;
    const string postfix_bundles = "Bundles";
    const string osx_standalone_unified = "StandaloneOSX";
    const string windows_standalone_unified = "StandaloneWindows";
    const string android_unified = "Android";
    const string ios_unified = "iOS";
    const char separator = '/';

    public PathInfo(string postfix, bool unique) : this(unique ? "" : main_project_folder, postfix)
    {
    }

    public string prefix { get; set; } = prefix;

    string StorageRoot => IsUnique() ? prefix : KeloSettings.settings.global_bundle_storage_path;

    /// <summary>The folder of the running platform.</summary>
    public static string GetPlatformFolderName() => GetPlatformFolderName(App.Platform, App.ComputerSystem);

    /// <summary>
    /// The folder that the game reads on a platform; a computer that it runs on as itself is told apart by its system.
    /// </summary>
    public static string GetPlatformFolderName(DevicePlatform platform, ComputerSystem system) => (platform, system) switch
    {
        (DevicePlatform.Desktop, ComputerSystem.MacOS) => osx_standalone_unified,
        (DevicePlatform.Desktop, ComputerSystem.Windows) => windows_standalone_unified,
        (DevicePlatform.Android, _) => android_unified,
        (DevicePlatform.IPhone, _) => ios_unified,
        _ => platform.ToString(),
    } + postfix_bundles;

    public static void ClearOtherCachedVersions(string bundle, UInt128 version) => BundleCache.DropOtherVersions(bundle, version);

    public bool IsUnique() => prefix != main_project_folder;

    public void SetUnique(bool unique) => prefix = unique ? "" : main_project_folder;

    /// <summary>Null for a language that ships with the game, when that is allowed.</summary>
    public string? GetRoot(Language lang, bool allow_local_lang) => allow_local_lang && IsLocalStorage(lang) ? null : StorageRoot;

    public bool IsHttps(Language lang, bool allow_local_lang) =>
        GetRoot(lang, allow_local_lang)?.StartsWith("https://", StringComparison.Ordinal) == true;

    public bool IsLocal(Language lang, bool allow_local_lang) => !IsHttps(lang, allow_local_lang);

    /// <summary>The address of a bundle on the server, or its file among those that ship with the game.</summary>
    public string Path(Language lang) => Path(lang, GetPlatformFolderName(), KeloSettings.settings.global_assets_version_folder);

    public string Path(Language lang, string platform, string version) =>
        Path(lang, PackedFiles.Folder, platform, version, allow_local_lang: true);

    public string Path(Language lang, string local_root, string platform, string version, bool allow_local_lang) =>
        GetRoot(lang, allow_local_lang) is { Length: > 0 } root
            ? root + Folder(platform) + Folder(version) + FileName(lang)
            : Folder(local_root) + Folder(platform) + FileName(lang);

    /// <summary>The address of a resource on the server, or its name among the packed ones.</summary>
    public string PathResource(Language lang, bool allow_local_lang, bool force_local) =>
        GetRootForResource(lang, allow_local_lang, force_local) + FileName(lang);

    public string GetRootForResource(Language lang, bool allow_local_lang, bool force_local)
    {
        var root = StorageRoot;
        if (!force_local && !(allow_local_lang && IsLocalStorage(lang)))
            return root;

        // The packed copy lies in a folder named like the server's last one.
        var last = root.LastIndexOf(separator);
        return last > 0 ? root[(root.LastIndexOf(separator, last - 1) + 1)..] : root;
    }

    public override string ToString() => Path(Language.None, "", "", "", allow_local_lang: true);

    static string Folder(string name) => name.Length == 0 ? "" : name + separator;

    string FileName(Language lang) => lang == Language.None ? postfix : lang.ToString().ToLowerInvariant() + postfix;
}
