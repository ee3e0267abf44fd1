namespace TruckRally.Providers;

/// <summary>The update plugin on a computer. It finds no update, unless the settings describe a download to play.</summary>
public sealed class LocalUpdate : LocalPlugin
{
    const string Skipped = "onSkippedAppUpdate";

    LocalUpdate() : base("com.davedivavar.appupdate.AppUpdateBridge") =>
        Offer("check", (PluginListener listener) => MainThread.Post(() => Check(listener)));

    public static void Install() => PluginBridge.Install(new LocalUpdate());

    static void Check(PluginListener listener)
    {
        var update = Settings.Read<UpdateSettings>("update", ProvidersJson.Settings);
        if (update.totalBytes <= 0)
        {
            listener.Notify(Skipped);
            return;
        }

        listener.Notify("onBeginLoadAppUpdate", update.totalBytes);
        Report(listener, update, Clock.RealTime);
    }

    static void Report(PluginListener listener, UpdateSettings update, float startedAt)
    {
        var share = update.seconds > 0 ? Math.Min(1, (double)(Clock.RealTime - startedAt) / update.seconds) : 1;
        listener.Notify("onLoadProgressAppUpdated", (long)(share * update.totalBytes));

        // A store would now restart the app. Here there is nothing to install, so the game goes on.
        MainThread.Post(share < 1 ? () => Report(listener, update, startedAt) : () => listener.Notify(Skipped));
    }

    /// <summary>The settings section "update": the size of the download, 0 for none, and how long it takes.</summary>
    internal sealed class UpdateSettings : ILimitedSettings
    {
        // The game cannot be entered while the download plays.
        const float Longest = 60;

        public long totalBytes { get; init; }
        public float seconds { get; init; } = 5;

        public string? FindBrokenLimit() => seconds is >= 0 and <= Longest ? null : $"must be from 0 to {Longest} seconds";
    }
}
