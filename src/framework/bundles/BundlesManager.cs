using Kelo.SceneManagement;
using Kelo.Utility;

namespace Kelo.AssetBundles;

/// <summary>Looks after the bundles that the settings list: ties them to scenes, preloads them and reloads them.</summary>
public static class BundlesManager
{
    public const int localizedBundle = 0;
    public const int nonLocalizedBundle = 1;

    static readonly Lazy<BundlesSettingsData?> loadedSettings = new(LoadSettings);

    /// <summary>Null while bundle storage is off.</summary>
    public static BundlesSettingsData? settings => loadedSettings.Value;

    /// <summary>The entry that the preload chain looks at next.</summary>
    public static int prepareNowIndex { get; private set; }

    static ManagedBundle[] Entries => settings?.bundles ?? [];

    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(BundlesManager));
        if (KeloSettings.AllowedAssetBundles())
            MainManifest.GetManifest(PrepareLoaders);
    }

    public static int CountBundles() => Entries.Length;

    public static ManagedBundle GetBundle(int index) => Entries[index];

    public static ManagedBundle? GetBundle(string postfix) => Array.Find(Entries, entry => entry.path.postfix == postfix);

    public static void LoadForNextScene(int bundleIndex, Action<Bundle?>? completed) =>
        GetBundle(bundleIndex).OnNextLoad(completed).LoadForNextScene();

    public static void LoadAsync(int bundleIndex, Action<Bundle?>? completed) =>
        GetBundle(bundleIndex).OnNextLoad(completed).LoadAsync();

    /// <summary>Fetches a fresh manifest and, if one comes, reloads what is in memory.</summary>
    public static void UpdateAndReloadAllBundles()
    {
        MainManifest.GetManifest(MainManifest.UpdateAvailableLanguagesList, force_up_version: true);
        MainManifest.GetManifest(manifest =>
        {
            if (manifest is not null)
                ReloadAllBundlesAndScene();
        });
    }

    /// <summary>Loads every bundle in memory again, behind the fade of a switch to the current scene.</summary>
    public static void ReloadAllBundlesAndScene()
    {
        foreach (var entry in Entries.Where(entry => entry.isLoaded))
        {
            entry.UnloadForReload(unloadAllLoadedObjects: false);
            entry.LoadForNextScene();
        }

        SceneLoaderBase.SwitchToScene(SceneLoaderBase.GetCurrentSceneName());
    }

    internal static bool UsesManifestFor(ManifestLogic purpose) => settings?.manifest_state.HasState(purpose) == true;

    static BundlesSettingsData? LoadSettings()
    {
        if (!KeloSettings.AllowedAssetBundles())
            return null;

        var loaded = Settings.Read<BundlesSettingsData>("AssetBundlesSettings", FrameworkJson.Settings);
        if (loaded.bundles.Length <= nonLocalizedBundle)
        {
            Log.Warning("\"AssetBundlesSettings.bundles\" must begin with the two sound bundles; it is ignored.");
            loaded.bundles = new BundlesSettingsData().bundles;
        }

        KeloDebug.AssetBundles.SetEnabled(loaded.debug_mode);
        return loaded;
    }

    // The manifest is not needed here; it only has to be known before any bundle's version is.
    static void PrepareLoaders(BundleManifest? manifest)
    {
        foreach (var entry in Entries)
            entry.InitDependentLogic();
        Stage.SceneUnloaded += ZeroSceneUnload;
    }

    static void ZeroSceneUnload(Scene scene)
    {
        if (scene.Index != 0)
            return;

        Stage.SceneUnloaded -= ZeroSceneUnload;
        PrepareNext();
    }

    // Each preload starts the next when it ends, so that only one downloads at a time.
    static void PrepareNext(Bundle? bundle = null)
    {
        while (prepareNowIndex < Entries.Length)
        {
            var entry = Entries[prepareNowIndex++];
            if (entry.IsNeedPrepareLoad())
            {
                entry.OnNextLoad(PrepareNext).LoadAsync();
                return;
            }
        }
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    static void AddReloadBundlesToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddButton(parent, "Update bundles", UpdateAndReloadAllBundles);
}
