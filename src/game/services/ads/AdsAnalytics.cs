/*
 * Waits for the ads manager to be initialised, then attaches handlers to the banner, the
 * interstitial and the rewarded ad. Each load raises the counter of its kind, and the show and
 * close reports carry that number, so the events of one ad can be matched. The loaded flags decide
 * whether a show is reported as a loaded ad or a missing one. Disabling detaches these handlers
 * but keeps the counters.
 */
using Game.Scripts.FirebaseRemote;
using Kelo;
using TruckRally.Providers;

namespace Game.Scripts.AppMetrica;

/// <summary>Numbers the ads of this launch as they load, reports what became of them, and applies the ads test.</summary>
public sealed class AdsAnalytics : Component
{
    const int TestInterstitialInterval = 1;

    IAdManager? _manager;
    IBannerView? _adView;
    /// <summary>
    /// The first load makes a counter 1, so a 0 in a report means that nothing of that kind has
    /// loaded yet.
    /// </summary>
    int _bannerNumber;
    int _interNumber;
    int _rewardNumber;
    bool _isLoadedBanner;
    bool _isLoadedInter;
    bool _isLoadedReward;
    bool _isShowBanner;

    protected override void OnEnabled() => AdsManager.onCASManagerInitialized += OnAdsInitialized;

    protected override void OnDisabled()
    {
        if (_manager is null || _adView is null)
            return;

        _adView.FailedToLoad -= AdView_OnFailed;
        _adView.Loaded -= OnLoaded;
        AdsManager.OnBannerShown -= OnBannerShown;
        _manager.Interstitial.FailedToLoad -= OnInterstitialAdFailedToLoad;
        _manager.Interstitial.Loaded -= OnInterstitialLoaded;
        _manager.Interstitial.Shown -= OnInterstitialBefore;
        _manager.Interstitial.Closed -= OnInterstitialAfter;
        _manager.Rewarded.FailedToLoad -= OnRewardedAdFailedToLoad;
        _manager.Rewarded.Loaded -= OnRewardLoaded;
        _manager.Rewarded.Shown -= OnRewardBefore;
        _manager.Rewarded.Closed -= OnRewardAfter;
    }

    static void Report(string what, object value) => AnalyticsManager.ReportEvent("ads_counter", EventPath.Of(what, value));

    static void NoFillAdsReport(AdKind kind) => Report("no_fill", kind);

    static void OnBannerImpression(AdImpression ad) => AnalyticsManager.ReportAdRevenue(ad, RevenueAdType.Banner, false);

    static void OnIterstitialImpression(AdImpression ad) => AnalyticsManager.ReportAdRevenue(ad, RevenueAdType.Interstitial, false);

    static void OnRewardImpression(AdImpression ad) => AnalyticsManager.ReportAdRevenue(ad, RevenueAdType.Rewarded, false);

    void OnAdsInitialized(AdsInitialization initialization)
    {
        // Detached at once, so that another initialisation does not attach the handlers below a
        // second time and double the reports.
        AdsManager.onCASManagerInitialized -= OnAdsInitialized;
        // Must be read before the manager is assigned, or it would be false even the first time.
        var isFirstTime = _manager is null;
        _manager = initialization.Manager;
        // Kept in a field because OnDisabled has to detach from the same view.
        _adView = _manager.GetBannerView(BannerSize.Banner);

        _adView.FailedToLoad += AdView_OnFailed;
        _adView.Loaded += OnLoaded;
        AdsManager.OnBannerShown += OnBannerShown;
        _manager.Interstitial.FailedToLoad += OnInterstitialAdFailedToLoad;
        _manager.Interstitial.Loaded += OnInterstitialLoaded;
        _manager.Interstitial.Shown += OnInterstitialBefore;
        _manager.Interstitial.Closed += OnInterstitialAfter;
        _manager.Rewarded.FailedToLoad += OnRewardedAdFailedToLoad;
        _manager.Rewarded.Loaded += OnRewardLoaded;
        _manager.Rewarded.Shown += OnRewardBefore;
        _manager.Rewarded.Closed += OnRewardAfter;

        // Revenue goes on being reported while this component is disabled, so it is attached only once.
        if (isFirstTime)
        {
            _adView.Impression += OnBannerImpression;
            _manager.Interstitial.Impression += OnIterstitialImpression;
            _manager.Rewarded.Impression += OnRewardImpression;
        }

        if (ConfigKey.AB_ADS.IsOn())
            Sdk.Ads.InterstitialInterval = TestInterstitialInterval;
    }

    void AdView_OnFailed(AdError error)
    {
        // A banner counts as not loaded after any error, while the other two kinds lose their flag
        // only on a no-fill.
        _isLoadedBanner = false;
        if (error.IsNoFill)
            NoFillAdsReport(AdKind.Banner);
    }

    void OnInterstitialAdFailedToLoad(AdError error)
    {
        if (!error.IsNoFill)
            return;

        _isLoadedInter = false;
        NoFillAdsReport(AdKind.Interstitial);
    }

    void OnRewardedAdFailedToLoad(AdError error)
    {
        if (!error.IsNoFill)
            return;

        _isLoadedReward = false;
        NoFillAdsReport(AdKind.Rewarded);
    }

    void OnLoaded()
    {
        // A new banner has not been reported yet, even if the one before it was.
        _isShowBanner = false;
        _isLoadedBanner = true;
        _bannerNumber++;
        // A banner that loads while the banner is already visible is reported here, after its
        // number was raised, without waiting for a shown event.
        if (AdsManager.GetBannerVisible())
            OnBannerShown();
    }

    void OnBannerShown()
    {
        // Gives at most one report per load, however often the banner is hidden and shown again.
        if (!_isLoadedBanner || _isShowBanner)
            return;

        _isShowBanner = true;
        Report("show_banner", _bannerNumber);
    }

    void OnInterstitialLoaded()
    {
        _isLoadedInter = true;
        _interNumber++;
    }

    void OnRewardLoaded()
    {
        _isLoadedReward = true;
        _rewardNumber++;
    }

    /// <summary>
    /// A missing ad is reported with the number of the last loaded one: two loads followed by a
    /// no-fill give "no_inter" with 2.
    /// </summary>
    void OnInterstitialBefore() => Report(_isLoadedInter ? "before_inter" : "no_inter", _interNumber);

    /// <summary>
    /// Matches the number sent at the show unless another interstitial has loaded in between.
    /// </summary>
    void OnInterstitialAfter() => Report("after_inter", _interNumber);

    void OnRewardBefore() => Report(_isLoadedReward ? "before_reward" : "no_reward", _rewardNumber);

    void OnRewardAfter() => Report("after_reward", _rewardNumber);
}
