using System.Collections;
using Kelo.SceneManagement;
using Kelo.Utility;

namespace Kelo.AssetBundles;

/// <summary>The job that gets one bundle from a file, the cache or the server. The download has a file of its own.</summary>
public partial class LoadAssetBundle(string bundle_url) : LoadableObject(bundle_url)
{
    public const int DefaultAttempts = 3;

    bool allow_wait_connection = true;
    bool allow_update_app_dialogue = true;
    int allowed_attempts = DefaultAttempts;

    /// <summary>Raised with the bundle, or with null when the job gives up.</summary>
    public event Action<Bundle?>? OnLoadDone;

    public string bundle_url => identifier;

    /// <summary>The version to get; zero stands for the settings' global version.</summary>
    public UInt128 bundle_hash { get; private set; }

    public override float progress => isDone ? 1 : load_operation?.Progress ?? 0;

    public LoadAssetBundle OnComplete(Action<Bundle?>? callback)
    {
        OnLoadDone += callback;
        return this;
    }

    public LoadAssetBundle SetGlobalVersion() => SetVersion(KeloSettings.settings.global_assets_version);

    public LoadAssetBundle SetVersion(uint version) => SetHash(version);

    public LoadAssetBundle SetHash(UInt128 hash)
    {
        bundle_hash = hash;
        return this;
    }

    public LoadAssetBundle SetWaitNetworkReachable(bool wait)
    {
        allow_wait_connection = wait;
        return this;
    }

    /// <summary>Whether a bundle that the server does not know means that the game is out of date.</summary>
    public LoadAssetBundle AllowUpdateApp(bool allow)
    {
        allow_update_app_dialogue = allow;
        return this;
    }

    public LoadAssetBundle AllowRestartAfterError(bool allow) => AllowRestartAfterError(allow ? DefaultAttempts : 0);

    public LoadAssetBundle AllowRestartAfterError(int attempts)
    {
        allowed_attempts = attempts;
        return this;
    }

    public LoadAssetBundle ClearAllCachedVersions()
    {
        BundleCache.DropAllVersions(identifier);
        return this;
    }

    public LoadAssetBundle SetURL(string url)
    {
        identifier = url;
        return Reset();
    }

    /// <summary>Readies it to be run again.</summary>
    public LoadAssetBundle Reset()
    {
        isDone = loadPrepared = false;
        return this;
    }

    public bool IsCached() => BundleCache.Contains(identifier, bundle_hash);

    /// <summary>Loads a local file at once.</summary>
    public virtual Bundle? Load()
    {
        loadPrepared = true;
        var bundle = Bundle.LoadFile(identifier);
        CallLoadDoneEvent(bundle);
        Dispose();
        return bundle;
    }

    public void CallLoadDoneEvent(Bundle? bundle)
    {
        var subscribers = OnLoadDone;
        OnLoadDone = null;
        subscribers?.Invoke(bundle);
    }

    public override void Dispose()
    {
        base.Dispose();
        OnLoadDone = null;
    }

    protected override IEnumerator GetInstruction()
    {
        if (bundle_hash == 0)
            SetGlobalVersion();
        return IsValidURL() ? LoadFromServer() : LoadFromFile();
    }

    IEnumerator LoadFromFile()
    {
        KeloDebug.AssetBundles.Log("Start Local load: " + identifier);
        var loading = Bundle.LoadFileLater(identifier);
        yield return loading;
        if (!isDone)
            OnLoadDoneReturn(loading.Result);
    }

    void OnLoadDoneReturn(Bundle? bundle)
    {
        if (OnLoadDone is not null)
        {
            OnLoadDone(bundle);
            return;
        }

        KeloDebug.AssetBundles.Error($"Load '{bundle?.Name}' bundle has no receiver for OnComplete callback. Is left in memory "
            + "permanently. It is strongly recommended to manage the downloaded AssetBundles for free resources.");
    }

    bool StillWaitReachable() => allow_wait_connection && !isDone;

    bool StillShowDialog() => loadMode == modeLoadForNextScene && SceneLoaderBase.IsLoadingLevel();
}
