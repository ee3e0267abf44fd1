namespace TruckRally.Providers;

/// <summary>The service that tells which advertising campaign, if any, led to this install.</summary>
public interface IAttributionSdk
{
    /// <summary>The service's own name for this install.</summary>
    string InstallationId { get; }

    string? CustomerUserId { get; set; }

    /// <summary>The package that installed the app.</summary>
    string InstallerName { get; }

    void Initialize(string appKey, AppStoreType store);

    /// <summary>Tells the service that the app is in use; called at start-up and on every return to the app.</summary>
    void Connect();

    void OptIn();

    /// <summary>Opts in or out as the player's recorded consent says, and tells which it was.</summary>
    bool OptInOrOutByConsent();

    /// <summary>The device's advertising identifier, or null when the device has no record of one.</summary>
    string? ReadAdvertisingId(AppActivity activity);

    /// <summary>Asks where the install came from; empty answers may come before the real one.</summary>
    void RequestAttribution(Action<IReadOnlyDictionary<string, string>?> answer);

    void SendEvent(string name, string? value = null);
}

/// <summary>The kind of store that a build is published in.</summary>
public enum AppStoreType
{
    Unspecified,
    DeviceStore,
    Other,
}
