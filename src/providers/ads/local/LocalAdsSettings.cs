namespace TruckRally.Providers;

/// <summary>The settings section "ads": how the local ad network behaves. Times are seconds of real time.</summary>
public sealed class LocalAdsSettings
{
    /// <summary>When false, every load fails for want of an ad.</summary>
    public bool fill = true;

    public AdKinds allowedKinds = AdKinds.All;
    public int interstitialInterval = 180;

    /// <summary>0 keeps the first banner for good.</summary>
    public int bannerRefreshInterval = 30;

    /// <summary>How long a rewarded ad must be watched.</summary>
    public float rewardedLength = 5;

    /// <summary>What a thousand impressions are said to earn, in US dollars.</summary>
    public double cpm = 2;

    public AdAudience audience = AdAudience.Children;
    public AdConsent consent = AdConsent.Undefined;
    public bool debugMode;
}
