namespace Kelo.AssetBundles;

/// <summary>What the main manifest is used for.</summary>
[Flags]
public enum ManifestLogic
{
    Disabled = 1,

    /// <summary>The game offers the languages that the manifest has bundles for.</summary>
    CheckLanguages = 2,

    /// <summary>Each bundle's version is the hash that the manifest gives.</summary>
    CheckHashVersion = 4,

    CheckAll = CheckLanguages | CheckHashVersion,
}

/// <summary>Tests on <see cref="ManifestLogic"/>.</summary>
public static class BundleManifestStateExtension
{
    public static bool HasState(this ManifestLogic current, ManifestLogic valid) => (current & valid) == valid;
}
