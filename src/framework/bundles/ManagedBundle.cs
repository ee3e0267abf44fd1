/*
 * Holds the description of one bundle, the bundle itself once in memory, and at most one job to
 * load it. The option and callback methods act on the job from PrepareLoader, so they are called
 * before one of the load methods, which all pass through PrepareLoadAction. When the job ends,
 * OnBundleLoaded swaps the new bundle in and tells the lasting subscribers. As a scene offer it
 * shows nothing, and uses the scene change only to load or unload.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Kelo.Localization;
using Kelo.SceneManagement;
using Kelo.Utility;
using static Kelo.Languages;

namespace Kelo.AssetBundles;

/// <summary>A bundle that the settings describe: where it lies and which scenes need it. As an offer it follows the scenes.</summary>
public sealed class ManagedBundle : ISceneOffer, IDisposable
{
    public const string globalVersionFolder = "gvf";

    public PathInfo path = new();
    /// <summary>
    /// The default value is a marker: GetURL puts the settings' global folder in its place, and
    /// InitHash takes the global version. Any other value is used as the folder, and a version
    /// number is derived from it.
    /// </summary>
    public string versionFolder = globalVersionFolder;
    /// <summary>
    /// Each new job starts with this number; zero forbids restarts and int.MaxValue counts as
    /// endless.
    /// </summary>
    public int allowRestartAfterErrorAttemts = LoadAssetBundle.DefaultAttempts;
    public string[] dependentScenesArray = [];
    public bool dependentAllScenes;

    /// <summary>There is one bundle per language, named by the language and the path's postfix.</summary>
    public bool localized;

    /// <summary>It is fetched in the background after the start-up.</summary>
    public bool awakePrepare;

    public bool unloadOnOtherScenes;

    /// <summary>
    /// Null when nothing is prepared. A job that ended with null stays here until PrepareLoader or
    /// LoadForNextScene replaces it.
    /// </summary>
    LoadAssetBundle? loader;
    /// <summary>
    /// Lives with the bundle, while the callbacks of OnNextLoad live with one job.
    /// </summary>
    Action<Bundle>? eachLoad;

    public ManagedBundle()
    {
    }

    public ManagedBundle(PathInfo path) => this.path = path;

    [JsonIgnore]
    public Bundle? loadedBundle { get; private set; }

    public bool isLoaded => loadedBundle is not null;

    /// <summary>
    /// A job counts before the bundle in memory, so preparing a reload takes the value back from 1
    /// to that of the job.
    /// </summary>
    public float progress => loader?.progress ?? (isLoaded ? 1 : 0);

    public bool isAllowedRestartAfterError => allowRestartAfterErrorAttemts != 0;

    public bool isInfinityAttemptsRestartAfterError => allowRestartAfterErrorAttemts == int.MaxValue;

    /// <summary>
    /// Without a slash LastIndexOf gives -1, which Max turns into 0, so the whole postfix is the
    /// name.
    /// </summary>
    public string name => loader is not null ? Path.GetFileName(loader.identifier)
        : localized ? LocalizationManager.GetLanguage() + path.postfix
        : path.postfix[Math.Max(path.postfix.LastIndexOf('/'), 0)..];

    int ISceneOffer.priority => 500;

    bool ISceneOffer.type => false;

    ICollection<string> ISceneOffer.ScenesList => dependentScenesArray;

    string ISceneOffer.OfferScene => name;

    public bool IsGlobalVersionFolder() => versionFolder == globalVersionFolder;

    public string GetURL(Language lang = Language.None) => path.Path(
        lang,
        PathInfo.GetPlatformFolderName(),
        IsGlobalVersionFolder() ? KeloSettings.settings.global_assets_version_folder : versionFolder);

    public LoadableObject GetLoader() => PrepareLoader();

    /// <summary>The job that will load it next; a new one when there is none, the last has ended or an address is given.</summary>
    public LoadAssetBundle PrepareLoader(string url = "")
    {
        // A pending job is shared by all who configure it. Without an address it is returned
        // whatever its own address is; a different address discards it together with its
        // subscribers.
        if (loader is { isDone: false } && (url.Length == 0 || url == loader.identifier))
            return loader;

        AbortLoad();
        var job = loader = new LoadAssetBundle(url.Length > 0 ? url : ToString());
        job.AllowRestartAfterError(allowRestartAfterErrorAttemts);
        InitHash(job);
        return job;
    }

    public ManagedBundle SetTargetLang(Language target)
    {
        // This may replace the pending job, so call it before adding callbacks or options.
        PrepareLoader(GetURL(target));
        return this;
    }

    public ManagedBundle WaitNetworkReachable(bool wait) => Configure(job => job.SetWaitNetworkReachable(wait));

    public ManagedBundle AllowUpdateApp(bool allow) => Configure(job => job.AllowUpdateApp(allow));

    public ManagedBundle AllowRestartAfterError(bool allow) => Configure(job => job.AllowRestartAfterError(allow));

    public ManagedBundle AllowRestartAfterError(int attempts) => Configure(job => job.AllowRestartAfterError(attempts));

    /// <summary>
    /// Prepares a job if there is none. The hash can still be zero while the manifest is on its
    /// way.
    /// </summary>
    public UInt128 GetHash() => PrepareLoader().bundle_hash;

    public ManagedBundle SetHash(UInt128 hash) => Configure(job => job.SetHash(hash));

    public ManagedBundle SetHash(BundleManifest? manifest) => Configure(job => SetHash(job, manifest));

    /// <summary>Calls back with the bundle, or with null, when the next load has ended.</summary>
    public ManagedBundle OnNextLoad(Action<Bundle?>? callback) => Configure(job => job.OnComplete(callback));

    public ManagedBundle OnComplete(Action<Bundle?>? callback) => OnNextLoad(callback);

    public void UnsubscribeNextLoad(Action<Bundle?> callback) => loader?.OnLoadDone -= callback;

    public void Unsubscripted(Action<Bundle?> callback) => UnsubscribeNextLoad(callback);

    /// <summary>
    /// The callback never gets null, and is not called when a load finds the bundle already in
    /// memory.
    /// </summary>
    public ManagedBundle OnEachLoad(Action<Bundle> callback)
    {
        eachLoad += callback;
        return this;
    }

    /// <summary>
    /// Tests the address and hash of the pending job, preparing one if needed; the other overload
    /// touches no job.
    /// </summary>
    public bool IsCached() => LogCached(PrepareLoader().IsCached());

    public bool IsCached(Language target, UInt128 hash) => LogCached(BundleCache.Contains(GetURL(target), hash));

    public void LoadForNextScene()
    {
        // A job that has ended is not used again; the next one is prepared in its place.
        if (!isLoaded && loader is { isDone: true })
            AbortLoad();
        KeloDebug.AssetBundles.Log($"State: {loader?.isDone ?? false}");
        PrepareLoadAction("Init load for next scene bundle: ")?.LoadForNextScene();
    }

    public void LoadAsync() => PrepareLoadAction("Init Async load bundle: ")?.LoadAsync();

    public void LoadOnZeroScene() => PrepareLoadAction("Init Zero scene load bundle: ")?.LoadOnZeroScene();

    public bool TryLoadAsset<T>(string name, [NotNullWhen(true)] out T? result) where T : class =>
        (result = loadedBundle?.Load<T>(name)) is not null;

    public void Unload(bool unloadAllLoadedObjects)
    {
        // The error is only a notice; the bundle is unloaded all the same.
        if (isLoaded && dependentAllScenes)
        {
            KeloDebug.AssetBundles.Error(
                $"{loadedBundle} is dependent all scenes but you call unload Bundle. You must Load again for use Assets from Bundle");
        }

        UnloadForReload(unloadAllLoadedObjects);
    }

    public void AbortLoad()
    {
        loader?.Dispose();
        loader = null;
    }

    public void Dispose()
    {
        // The job goes first, so that its callback cannot put a bundle back after the unload.
        AbortLoad();
        Unload(unloadAllLoadedObjects: false);
    }

    /// <summary>Whether it is worth fetching in the background: not when its scenes will take it from the cache anyway.</summary>
    public bool IsNeedPrepareLoad() => awakePrepare && !dependentAllScenes && !isLoaded
        && !(unloadOnOtherScenes && dependentScenesArray.Length > 0 && IsCached());

    /// <summary>Ties it to the scenes that need it.</summary>
    public void InitDependentLogic()
    {
        // The offer serves scene changes; the scene that is the target now is checked here
        // directly.
        SceneLoaderBase.AddOffer(this);
        if (dependentAllScenes || dependentScenesArray.Contains(SceneLoaderBase.GetTargetSceneName()))
            LoadForNextScene();
    }

    /// <summary>
    /// PrepareLoader uses this text as the default address, so it must remain a loadable one.
    /// </summary>
    public override string ToString() => GetURL(localized ? LocalizationManager.GetLanguage() : Language.None);

    /// <summary>
    /// Only the path counts, so entries that differ in version or scenes are still equal. Replacing
    /// the path changes the hash code, which must not happen while the entry is a key.
    /// </summary>
    public override bool Equals(object? obj) => obj is ManagedBundle other && path == other.path;

    public override int GetHashCode() => path.GetHashCode();

    bool ISceneOffer.IsEmpty() => dependentAllScenes || dependentScenesArray.Length == 0;

    bool ISceneOffer.IsValid() => true;

    bool ISceneOffer.CanBeShown(string current_scene, string? target_scene) => false;

    OfferReply ISceneOffer.TryShow(string current_scene, string? target_scene)
    {
        KeloDebug.AssetBundles.Log($"Check '{name}'bundle dependencies for scene {target_scene}");
        if (target_scene == current_scene)
            return OfferReply.Skipped;

        // With "Shop" as the only dependent scene, going from "Menu" to "Shop" loads the bundle,
        // and going back unloads it if unloadOnOtherScenes is set. The assets already taken from
        // it are kept.
        var needed = dependentScenesArray.Contains(target_scene);
        if (needed && !isLoaded)
            LoadForNextScene();
        else if (!needed && unloadOnOtherScenes)
            Unload(unloadAllLoadedObjects: false);
        return OfferReply.Skipped;
    }

    /// <summary>
    /// Does the unloading without the notice about all scenes, since a reload puts another bundle
    /// in its place.
    /// </summary>
    internal void UnloadForReload(bool unloadAllLoadedObjects)
    {
        if (loadedBundle is null)
            return;

        KeloDebug.AssetBundles.Log($"Unload from memory {loadedBundle}");
        loadedBundle.Unload(unloadAllLoadedObjects);
        loadedBundle = null;
    }

    /// <summary>
    /// The manifest is asked by file name, the last part of the address. Without a manifest the job
    /// keeps the version it has.
    /// </summary>
    static LoadAssetBundle SetHash(LoadAssetBundle job, BundleManifest? manifest) =>
        manifest is null ? job : job.SetHash(manifest.HashOf(Path.GetFileName(job.identifier)));

    static bool LogCached(bool cached)
    {
        KeloDebug.AssetBundles.Log($"Cached {cached}");
        return cached;
    }

    ManagedBundle Configure(Action<LoadAssetBundle> change)
    {
        change(PrepareLoader());
        return this;
    }

    void InitHash(LoadAssetBundle job)
    {
        // The manifest may answer at once or later. If the job starts with its hash still zero, it
        // takes the global version.
        if (BundlesManager.UsesManifestFor(ManifestLogic.CheckHashVersion))
            MainManifest.GetManifest(manifest => SetHash(job, manifest));
        else if (IsGlobalVersionFolder())
            job.SetGlobalVersion();
        else
            job.SetVersion(ConstSettings.GetVersionNumber(versionFolder));
    }

    /// <summary>The job to start; null when its bundle is in memory already, and those waiting for it have been told.</summary>
    LoadAssetBundle? PrepareLoadAction(string message)
    {
        var job = PrepareLoader();
        // The name is read after PrepareLoader, so it is the file name of the job about to start,
        // not that of the bundle in memory.
        if (name.Equals(loadedBundle?.Name, StringComparison.OrdinalIgnoreCase))
        {
            KeloDebug.AssetBundles.Log("Already loaded bundle: " + name);
            // Let go before the callbacks run: this job never started and would pass for a pending
            // one, so a callback that prepares a load gets a new job.
            loader = null;
            job.CallLoadDoneEvent(loadedBundle);
            return null;
        }

        KeloDebug.AssetBundles.Log(message + name);
        // Removing before adding keeps a single subscription when the same job is started twice.
        // Callbacks added before the start run first, and still see the previous loadedBundle.
        job.OnLoadDone -= OnBundleLoaded;
        return job.OnComplete(OnBundleLoaded);
    }

    void OnBundleLoaded(Bundle? bundle)
    {
        // A failed load leaves the bundle in memory and its assets untouched.
        if (bundle is null)
        {
            KeloDebug.AssetBundles.Log("OnBundleLoaded is Null");
            return;
        }

        UnloadForReload(unloadAllLoadedObjects: true);
        loadedBundle = bundle;
        // Cleared before the subscribers are told, so that options they set go to a new job.
        loader = null;
        eachLoad?.Invoke(bundle);
        KeloDebug.AssetBundles.Log($"Loaded in memory {bundle}");
    }
}
