namespace TruckRally.Providers;

/// <summary>Keeps an ad of each enabled kind loaded.</summary>
public interface IAdManager
{
    IFullscreenAd Interstitial { get; }

    IFullscreenAd Rewarded { get; }

    /// <summary>Whether a ready interstitial is shown when the player comes back to the app.</summary>
    bool ShowsAdOnReturn { get; set; }

    /// <summary>The one banner view of that size, made on first request.</summary>
    IBannerView GetBannerView(BannerSize size);

    void SetEnabled(AdKind kind, bool enabled);

    /// <summary>Shows testers the state of the manager and its ads.</summary>
    void OpenDebugger();
}
