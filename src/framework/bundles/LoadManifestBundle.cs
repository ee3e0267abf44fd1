namespace Kelo.AssetBundles;

/// <summary>The job that gets the main manifest. It is tried once, and its absence never asks for an update.</summary>
public sealed class LoadManifestBundle : LoadAssetBundle
{
    public LoadManifestBundle() : this(GetMainManifestURL())
    {
    }

    public LoadManifestBundle(string manifest_url) : base(manifest_url) =>
        AllowUpdateApp(false).AllowRestartAfterError(false).OnComplete(TakeManifest);

    public new event Action<BundleManifest?>? OnLoadDone;

    /// <summary>The manifest lies among the bundles, named after the platform's folder.</summary>
    public static string GetMainManifestURL()
    {
        var prefix = BundlesManager.CountBundles() > 0 ? BundlesManager.GetBundle(0).path.prefix : PathInfo.main_project_folder;
        return new PathInfo(prefix, PathInfo.GetPlatformFolderName()).Path(Languages.Language.None);
    }

    public LoadManifestBundle OnComplete(Action<BundleManifest?> callback)
    {
        OnLoadDone += callback;
        return this;
    }

    void TakeManifest(Bundle? bundle)
    {
        var subscribers = OnLoadDone;
        OnLoadDone = null;
        subscribers?.Invoke(bundle?.Load<BundleManifest>(BundleManifest.AssetName));
        if (bundle is not null)
            NextFrameCall.Add(() => bundle.Unload(releasePixels: false));
    }
}
