namespace Kelo.AssetBundles;

/// <summary>The bundle options; the field names are the member names of AssetBundlesSettings.json.</summary>
public sealed class BundlesSettingsData
{
    public ManifestLogic manifest_state = ManifestLogic.Disabled;

    /// <summary>For how many days a cached manifest is trusted; 0 asks for a fresh one at every start.</summary>
    public int update_manifest_delay = 7;

    public bool debug_mode;

    /// <summary>The manifest and the sound bundles wait for a network, instead of being skipped without one.</summary>
    public bool wait_network_for_sounds;

    /// <summary>The root of a second server, which takes over when the first answers with errors.</summary>
    public string global_bundle_storage_alernativePath = "";

    /// <summary>The language bundle comes first and the bundle of all other sounds second.</summary>
    public ManagedBundle[] bundles =
    [
        new(new PathInfo(".locale", unique: false)) { localized = true },
        new(new PathInfo("nonlanguage.locale", unique: false)),
    ];
}
