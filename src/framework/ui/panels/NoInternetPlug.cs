namespace Kelo.Utility;

/// <summary>Shows an object for as long as the device is offline.</summary>
public sealed class NoInternetPlug : Component, IPressTarget
{
    const float CheckInterval = 1;

    public required SceneObject plug;
    public bool forAssetBundlesOnly;

    Routine? action;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (action is not null && !App.IsOnline)
            PointerRouter.Current?.Selected = Object;
    }

    protected override void OnEnabled()
    {
        if (forAssetBundlesOnly && !KeloSettings.settings.asset_bundle_storage_enabled)
            return;
        Check();
        action = this.InvokeRepeating(Check, CheckInterval, realtime: false, undestroyable: false);
    }

    protected override void OnDisabled()
    {
        action?.Stop();
        action = null;
    }

    void Check() => plug.SetActive(!App.IsOnline);
}
