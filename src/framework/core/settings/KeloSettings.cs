using Kelo.Utility;

namespace Kelo;

/// <summary>Hands out the project settings, which it loads on first use.</summary>
public static class KeloSettings
{
    static readonly KeloSettingsData container;

    // Whatever is used of it first, the settings are loaded and the start-up gate is set.
    static KeloSettings() => container = Init();

    public static KeloSettingsData settings => container;

    public static bool isUnlockedProgress { get; set; }

    public static bool AllowedAssetBundles() => settings.asset_bundle_storage_enabled;

    static KeloSettingsData Init()
    {
        var loaded = Settings.Read<KeloSettingsData>("ProjectSettings", FrameworkJson.Settings);
        AwakeStatic.enabled = loaded.static_awake_initialization;
        return loaded;
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    static void AddUnlockProgressToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddToggle(parent, "Unlock progress", isUnlockedProgress, (_, on) => isUnlockedProgress = on);
}
