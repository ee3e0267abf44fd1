/*
 * Creates the banner, the interstitial and the rewarded ad, and attaches them to its own scene
 * object when it is created. Each ad then loads by itself, while this class switches kinds on and
 * off and shows an interstitial on return to the app.
 */
namespace TruckRally.Providers;

/// <summary>Holds the local network's three ads for the whole run.</summary>
sealed class LocalAdManager(LocalAds network, AdKinds enabledKinds) : Component, IAdManager
{
    /// <summary>
    /// Enabled is set before OnCreated attaches the ads, so a kind outside the set starts out
    /// disabled.
    /// </summary>
    readonly LocalBannerView banner = new(network) { Enabled = enabledKinds.HasFlag(AdKinds.Banner) };

    readonly LocalFullscreenAd interstitial = new(network, AdKind.Interstitial)
    {
        Enabled = enabledKinds.HasFlag(AdKinds.Interstitial),
    };

    readonly LocalFullscreenAd rewarded = new(network, AdKind.Rewarded) { Enabled = enabledKinds.HasFlag(AdKinds.Rewarded) };

    public IFullscreenAd Interstitial => interstitial;

    public IFullscreenAd Rewarded => rewarded;

    public bool ShowsAdOnReturn { get; set; }

    internal bool IsScreenTaken => interstitial.IsOnScreen || rewarded.IsOnScreen;

    LocalAd[] Ads => [banner, interstitial, rewarded];

    /// <summary>
    /// The size is ignored, as there is only one banner.
    /// </summary>
    public IBannerView GetBannerView(BannerSize size) => banner;

    public void SetEnabled(AdKind kind, bool enabled) => Ads.Single(ad => ad.Kind == kind).Enabled = enabled;

    public void OpenDebugger()
    {
        if (Object.Get<LocalAdDebugger>() is null)
            Object.Add(new LocalAdDebugger(network, Ads));
    }

    protected override void OnCreated()
    {
        foreach (var ad in Ads)
            Object.Add(ad);
    }

    protected override void OnAppPaused(bool paused)
    {
        // The last check keeps an interstitial from opening over a full-screen ad that is still
        // showing.
        if (!paused && ShowsAdOnReturn && interstitial.IsReady && !IsScreenTaken)
            interstitial.Show();
    }
}
