namespace TruckRally.Providers;

/// <summary>What an ad manager is started with.</summary>
public sealed class AdsSetup
{
    public required string ManagerId { get; set; }

    /// <summary>The kinds that the manager loads; at first, all that the configuration allows.</summary>
    public AdKinds EnabledKinds { get; set; }

    /// <summary>When chosen, the service puts up a banner of this size by itself.</summary>
    public BannerSize BannerSize { get; set; }

    /// <summary>Options that are passed on to partner networks.</summary>
    public Dictionary<string, string> MediationExtras { get; } = [];

    public Action<AdsInitialization>? Completed { get; set; }
}

/// <summary>The manager that has started, and the <paramref name="Error"/> that it met on the way, if any.</summary>
public sealed record AdsInitialization(IAdManager Manager, string? Error = null);

/// <summary>The keys of <see cref="AdsSetup.MediationExtras"/>.</summary>
public static class MediationExtra
{
    public const string PartnerDataProcessing = "partner_data_processing";
    public const string PartnerAdvertiserTracking = "partner_advertiser_tracking";
}
