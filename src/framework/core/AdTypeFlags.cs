namespace Kelo.ADS;

/// <summary>A set of ad kinds.</summary>
[Flags]
public enum AdTypeFlags
{
    None = 0,
    Small = 1,
    Interstitial = 2,
    Rewarded = 4,
    AppOpen = 8,
    Everything = Small | Interstitial | Rewarded | AppOpen,
}
