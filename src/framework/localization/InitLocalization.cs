namespace Kelo.Localization;

/// <summary>The start-up hook that installs the packed clips, unless they are to come from bundles.</summary>
public static class InitLocalization
{
    public static void Init()
    {
        AwakeStatic.Done(typeof(InitLocalization));
        if (!KeloSettings.AllowedAssetBundles())
            LocalizationManager.Initialize(new LocalizationResources());
    }
}
