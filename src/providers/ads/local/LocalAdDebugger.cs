/*
 * Draws the network's settings and one line for each ad from their current values on every OnGui
 * call, so the sheet follows changes while it is open. The ad manager adds it to its own object,
 * and a tap destroys it. The pointer router is off for as long as the sheet is enabled.
 */
namespace TruckRally.Providers;

/// <summary>A testers' sheet over the whole screen with the state of the local network; a tap closes it.</summary>
sealed class LocalAdDebugger(LocalAds network, IReadOnlyList<LocalAd> ads) : GuiPanel
{
    const float LinesPerScreen = 24;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PointerRouter.Ensure().Enabled = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        PointerRouter.Ensure().Enabled = true;
    }

    protected override void OnGui(Gui gui)
    {
        gui.FontSize = Screen.Height / LinesPerScreen;
        if (gui.Button(Screen.Area, ""))
            Destroy();

        gui.Label(Screen.Area.Grown(-gui.LineHeight), $"""
            <b>{network.Label} {network.Version}</b> (tap to close)
            Audience: {network.Audience}, consent: {network.Consent}, loading: {network.LoadingMode}, muted: {network.MuteSounds}
            Interstitials in place of cheap videos: {network.ReplacesCheapVideos}
            Next interstitial in {network.SecondsUntilInterstitial:0} s of {network.InterstitialInterval}

            {string.Join('\n', ads.Select(Describe))}
            """);
    }

    static string Describe(LocalAd ad)
    {
        // The first match wins: an ad waiting to retry shows its last error, such as "No fill",
        // and "loading" appears only when there is none.
        var state = !ad.Enabled ? "disabled" : ad.IsLoaded ? "loaded" : ad.LastError?.Message ?? "loading";
        return $"<b>{ad.Kind}</b>: {state}, shown {ad.Impressions} times";
    }
}
