using Kelo.ADS;
using Kelo.ADS.Core;
using Kelo.Utility;
using TruckRally.Providers;

namespace Kelo;

/// <summary>The ads facade: sets the ads service up, and shows its interstitial, rewarded and banner ads.</summary>
public static partial class AdsManager
{
    // Start-up has enough to do; the ads service waits until the main menu has settled.
    const float SetUpDelay = 5f;
    const string LastNetworkKey = "LastActiveNetwork";

    static IAdManager? current;
    static Action<AdsInitialization>? casInitializationEvent;
    static SafeEvent<Action<bool>>? adsEnabledEvent;

    /// <summary>Raised when the enabled kinds change, with <see cref="AdsInterop.AllowAdditionalAd"/>.</summary>
    public static event Action<bool> OnAdsEnabled { add => adsEnabledEvent += value; remove => adsEnabledEvent -= value; }

    /// <summary>Raised when the ads service has started; a listener that comes late still hears it.</summary>
    public static event Action<AdsInitialization> onCASManagerInitialized
    {
        add
        {
            if (current is null)
            {
                casInitializationEvent += value;
                return;
            }

            var setup = Sdk.Ads.NewSetup();
            setup.Completed = value;
            Sdk.Ads.Build(setup);
        }
        remove => casInitializationEvent -= value;
    }

    public static void AwakeManager()
    {
        AwakeStatic.Done(typeof(AdsManager));
        KeloDebug.ADS.SetEnabled(Sdk.Ads.DebugMode);
        DelayedCallHandler.DelayedCallScaled(CreateManager, SetUpDelay, undestroyable: true);
    }

    public static void CreateManager()
    {
        if (KeloSettings.settings.interstitial_ad_startup_delay)
            Sdk.Ads.RestartInterval();
        Sdk.Ads.ReplacesCheapVideos = true;

        if (BuildManager() is not { } manager)
            return;

        current = manager;
        casInitializationEvent = null;
        AdsInterop.OnEnabledAdsChanged += CallEnabledAdsChanged;
        AdsInterop.OnMuteSoundsChanged += CallMuteSoundsChanged;
        Sdk.Ads.MuteSounds = AdsInterop.muteSounds;
        AttachBanner(manager);
        AttachFullscreenAds(manager);

        if (Sdk.Ads.Audience == AdAudience.Children)
            AdsInterop.isChildrenAudience = true;
        else
            manager.ShowsAdOnReturn = true;

        bannerLifecycle.RestoreImpression();
    }

    public static bool IsAdsEnabled(AdTypeFlags flags) => (AdsInterop.enabledAds & flags) == flags;

    public static bool IsAdReady(AdKind kind) =>
        (kind == AdKind.Banner ? bannerView?.IsReady : current?.FullscreenAd(kind).IsReady) ?? false;

    /// <summary>The network that served the last ad of that kind; empty when there has been none.</summary>
    public static string GetInfoLastActiveAd(AdKind kind) => Prefs.GetString(LastNetworkKey + kind);

    internal static string DescribeNetwork(AdImpression impression) =>
        impression.CreativeId.Length == 0 ? impression.Network : $"{impression.Network}({impression.CreativeId})";

    static IAdManager? BuildManager()
    {
        var setup = Sdk.Ads.NewSetup();
        if (bannerSize == BannerSize.NotChosen)
            bannerSize = setup.BannerSize == BannerSize.NotChosen ? BannerSize.Banner : setup.BannerSize;

        // The banner lifecycle decides where a banner shows, so the service must not put up one of its own.
        setup.BannerSize = BannerSize.NotChosen;

        // Both sets of flags give each kind the same bit.
        setup.EnabledKinds &= (AdKinds)AdsInterop.InitAndGetAd((AdTypeFlags)setup.EnabledKinds, AdTypeFlags.None);
        setup.MediationExtras[MediationExtra.PartnerDataProcessing] = "LDU";
        setup.MediationExtras[MediationExtra.PartnerAdvertiserTracking] = Sdk.Ads.Consent == AdConsent.Denied ? "0" : "1";
        setup.Completed = casInitializationEvent;

        try
        {
            return Sdk.Ads.Build(setup);
        }
        catch (NotSupportedException e)
        {
            KeloDebug.ADS.Error(e.Message);
        }
        catch (Exception e)
        {
            KeloDebug.ADS.Exception("Initialization", e);
        }

        return null;
    }

    static void CallEnabledAdsChanged(AdTypeFlags flags)
    {
        KeloDebug.ADS.Log("Call Enabled Ads Changed to " + flags);
        current?.SetEnabled(AdKind.Banner, flags.HasFlag(AdTypeFlags.Small));
        current?.SetEnabled(AdKind.Interstitial, flags.HasFlag(AdTypeFlags.Interstitial));
        current?.SetEnabled(AdKind.Rewarded, flags.HasFlag(AdTypeFlags.Rewarded));
        adsEnabledEvent?.Invoke(AdsInterop.AllowAdditionalAd);
    }

    static void CallMuteSoundsChanged(bool mute)
    {
        KeloDebug.ADS.Log("Call Mute Sounds Changed to " + mute);
        Sdk.Ads.MuteSounds = mute;
    }

    static void CallbackSaveImpression(AdImpression metadata) =>
        Prefs.SetString(LastNetworkKey + metadata.Kind, DescribeNetwork(metadata));
}
