namespace TruckRally.Providers;

/// <summary>An ads mediation service: its settings, and the managers through which ads are loaded and shown.</summary>
public interface IAdsSdk
{
    string Label { get; }

    string Version { get; }

    IReadOnlyList<string> ManagerIds { get; }

    AdAudience Audience { get; }

    AdConsent Consent { get; }

    bool DebugMode { get; set; }

    bool MuteSounds { get; set; }

    AdLoadingMode LoadingMode { get; set; }

    /// <summary>Whether an interstitial may stand in for a rewarded video that would earn less.</summary>
    bool ReplacesCheapVideos { get; set; }

    /// <summary>Seconds that must pass before the next interstitial is ready.</summary>
    int InterstitialInterval { get; set; }

    /// <summary>Seconds for which one banner is shown before the next is loaded.</summary>
    int BannerRefreshInterval { get; }

    /// <summary>Whether the service shows a banner by itself, having been set up with a banner size.</summary>
    bool HasOwnBanner { get; }

    void RestartInterval();

    /// <summary>A set-up filled in from the service's configuration, to be changed and handed to <see cref="Build"/>.</summary>
    AdsSetup NewSetup();

    /// <summary>The manager of the set-up's id, started by the first such call; every call's listeners hear that it has.</summary>
    /// <exception cref="NotSupportedException">The service does not run on this platform.</exception>
    IAdManager Build(AdsSetup setup);

    /// <summary>Checks the service's configuration and logs what it finds.</summary>
    void CheckSetup();
}

/// <summary>Whom the app's ads are chosen for.</summary>
public enum AdAudience
{
    Undefined,
    Children,
    NotChildren,
}

/// <summary>What the player said about personal ads.</summary>
public enum AdConsent
{
    Undefined,
    Accepted,
    Denied,
}

/// <summary>How eagerly ads are loaded ahead.</summary>
public enum AdLoadingMode
{
    Optimal,

    /// <summary>Loads seldom, to spare a weak device.</summary>
    HighestPerformance,
}
