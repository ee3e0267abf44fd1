namespace TruckRally.Providers;

/// <summary>The service that counts the game's own events and its income from ads.</summary>
public interface IEventAnalyticsSdk
{
    /// <summary>Starts the service; nothing reported before is kept.</summary>
    void Activate(string apiKey, bool logging, bool firstActivationIsUpdate);

    void ReportEvent(string name, string? parametersJson = null);

    void ReportAdRevenue(AdRevenue revenue);
}

/// <summary>What one ad impression earned.</summary>
public sealed record AdRevenue(
    double Amount, string Currency, string Network, string AdUnitId, string AdUnitName, RevenueAdType AdType, string Precision);

/// <summary>The kinds of ad, numbered as the event service numbers them.</summary>
public enum RevenueAdType
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 4,
}
