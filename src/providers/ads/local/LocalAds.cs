/*
 * Holds the network's settings, its journal and the interstitial timer, which the manager and its
 * ads read through the reference they are given. Callers take a set-up from NewSetup, change it
 * and pass it to Build, which starts the manager once and returns the same one from then on.
 * Completion listeners are called later through the main thread's queue, not inside Build.
 */
namespace TruckRally.Providers;

/// <summary>An ad network on this computer: it shows the game's own <see cref="AdCard"/>s, which link nowhere.</summary>
public sealed class LocalAds : IAdsSdk
{
    internal const string Network = "Local";

    LocalAdManager? manager;
    /// <summary>
    /// Negative infinity makes the remaining wait 0 until RestartInterval is first called, so the
    /// first interstitial has no interval to sit out.
    /// </summary>
    float intervalStart = float.NegativeInfinity;

    public LocalAds()
    {
        // These two are copied because they can be changed at run time; the configuration keeps
        // its own values.
        DebugMode = Configuration.debugMode;
        InterstitialInterval = Configuration.interstitialInterval;
    }

    public string Label => "Local ads";

    public string Version => App.Version;

    public IReadOnlyList<string> ManagerIds { get; } = ["local"];

    public AdAudience Audience => Configuration.audience;

    public AdConsent Consent => Configuration.consent;

    public bool DebugMode { get; set; }

    public bool MuteSounds { get; set; }

    public AdLoadingMode LoadingMode { get; set; }

    public bool ReplacesCheapVideos { get; set; }

    public int InterstitialInterval { get; set; }

    public int BannerRefreshInterval => Configuration.bannerRefreshInterval;

    public bool HasOwnBanner { get; private set; }

    internal LocalAdsSettings Configuration { get; } = Settings.Read<LocalAdsSettings>("ads", ProvidersJson.Settings);

    internal Journal Journal { get; } = new("ads");

    /// <summary>
    /// With a start at 100 s, an interval of 30 and the clock at 110, 20 seconds remain; from 130
    /// on the result stays 0.
    /// </summary>
    internal float SecondsUntilInterstitial => MathF.Max(0, intervalStart + InterstitialInterval - Clock.RealTime);

    public void RestartInterval() => intervalStart = Clock.RealTime;

    public AdsSetup NewSetup() =>
        new() { ManagerId = ManagerIds[0], EnabledKinds = Configuration.allowedKinds, BannerSize = BannerSize.Banner };

    public IAdManager Build(AdsSetup setup)
    {
        // Only the first set-up counts: later calls get the running manager, and their kinds and
        // banner size have no effect.
        var started = manager ??= Start(setup);
        // Each listener is posted separately; without any, the loop does nothing.
        foreach (var listener in Delegate.EnumerateInvocationList(setup.Completed))
            MainThread.Post(() => listener(new AdsInitialization(started)));
        return started;
    }

    public void CheckSetup()
    {
        foreach (var kind in Enum.GetValues<AdKind>())
        {
            if (AdCard.FindTemplate(kind)?.Build().Get<AdCard>() is null)
                Log.Error($"{Label}: the template \"{AdCard.TemplateName(kind)}\" is missing or holds no card.");
            else
                Log.Info($"{Label}: the {kind} card is in place.");
        }
    }

    LocalAdManager Start(AdsSetup setup)
    {
        Journal.Write("start", new Started(setup.ManagerId, setup.EnabledKinds, setup.MediationExtras, Audience, Consent));
        var holder = new SceneObject(nameof(LocalAds));
        var started = holder.Add(new LocalAdManager(this, setup.EnabledKinds));
        holder.KeepAcrossScenes();

        HasOwnBanner = setup.BannerSize != BannerSize.NotChosen;
        // Without a chosen size the banner is left inactive, until other code activates it through
        // GetBannerView.
        started.GetBannerView(setup.BannerSize).IsActive = HasOwnBanner;
        return started;
    }

    internal sealed record Started(
        string ManagerId, AdKinds EnabledKinds, Dictionary<string, string> MediationExtras, AdAudience Audience, AdConsent Consent);
}
