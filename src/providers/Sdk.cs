namespace TruckRally.Providers;

/// <summary>The outside services in use: the local providers, unless others are put in their place before start-up.</summary>
public static class Sdk
{
    public static IRemoteConfigSdk RemoteConfig { get => field ??= new LocalRemoteConfig(); set; }

    public static IAdsSdk Ads { get => field ??= new LocalAds(); set; }

    public static IEventAnalyticsSdk EventAnalytics { get => field ??= new LocalEventAnalytics(); set; }

    public static IAppAnalyticsSdk AppAnalytics { get => field ??= new LocalAppAnalytics(); set; }

    public static IEngineAnalyticsSdk EngineAnalytics { get => field ??= new LocalEngineAnalytics(); set; }

    public static IAttributionSdk Attribution { get => field ??= new LocalAttribution(); set; }

    public static IInstallReferrerSdk InstallReferrer { get => field ??= new LocalInstallReferrer(); set; }
}
