using TruckRally.Providers;

namespace Kelo.ADS;

/// <summary>Where a game may sort its players by the ad revenue they bring; this game does not.</summary>
public static class RevenueLevelAnalytics
{
    public static void Init() { }

    public static void Collect(AdImpression metadata) { }
}
