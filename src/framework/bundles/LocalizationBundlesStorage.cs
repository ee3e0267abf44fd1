using Kelo.Localization;

namespace Kelo.AssetBundles;

/// <summary>The start-up hook that makes the clips come from bundles, when bundle storage is on.</summary>
public static class LocalizationBundlesStorage
{
    public static void Init()
    {
        AwakeStatic.Done(typeof(LocalizationBundlesStorage));
        if (KeloSettings.AllowedAssetBundles())
            LocalizationManager.Initialize(new LocalizationBundles());
    }
}
