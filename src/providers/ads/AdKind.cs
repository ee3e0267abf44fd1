namespace TruckRally.Providers;

/// <summary>The forms that an ad takes; the names appear in stored keys and in reports.</summary>
public enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>A set of ad kinds.</summary>
[Flags]
public enum AdKinds
{
    None = 0,
    Banner = 1 << AdKind.Banner,
    Interstitial = 1 << AdKind.Interstitial,
    Rewarded = 1 << AdKind.Rewarded,
    All = Banner | Interstitial | Rewarded,
}
