/*
 * Hands the plugin this object as its listener and forwards its reports to the loading job given
 * to CheckForUpdates.
 */
using TruckRally.Providers;

namespace Kelo.Services;

/// <summary>Starts the update plugin's check and passes on what it reports, from any thread.</summary>
sealed class InAppUpdateAndroid() : PluginListener(package + "AppUpdateListener"), InAppUpdate.IPlatform
{
    const string package = "com.davedivavar.appupdate.";

    InAppUpdateLoadable? loadable;

    public void CheckForUpdates(InAppUpdateLoadable loadable)
    {
        // Stored before the call, since a report that arrived earlier would be dropped by the null
        // checks below.
        this.loadable = loadable;
        PluginBridge.Call(package + "AppUpdateBridge", "check", this);
    }

    public void onSkippedAppUpdate() => loadable?.Dispose();

    public void onBeginLoadAppUpdate(long totalBytes) => loadable?.OnBeginLoadUpdate(totalBytes);

    public void onLoadProgressAppUpdated(long loadedBytes) => loadable?.OnLoadProgressChanged(loadedBytes);
}
