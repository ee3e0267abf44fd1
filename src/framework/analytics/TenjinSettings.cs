using TruckRally.Providers;

namespace Kelo.TenjinAnalytics;

/// <summary>The packed settings of the install-attribution wrapper.</summary>
public sealed class TenjinSettings
{
    const string ResourceName = "TenjinSettings";

    public string androidKey = "";
    public string iOSKey = "";

    /// <summary>Tracks only with the player's consent, and sends no custom events.</summary>
    public bool limitUserTracking;

    /// <summary>Whether revenue is reported for each ad impression.</summary>
    public bool isIrldEnabled;

    public bool isApplovinIrldEnabled;
    public bool isLevelPlayIrldEnabled;
    public bool isSkadEnabled;
    public bool sendAttributionInfo;
    public bool sendInstallerName;
    public bool autoInitTenjin = true;
    public AppStoreType appStoreType;
    public bool IsConsentRequired;

    public static TenjinSettings Instance => field ??= PackedFiles.Exists($"settings/{ResourceName}.json")
        ? Settings.Read<TenjinSettings>(ResourceName, FrameworkJson.Settings)
        : throw new FileNotFoundException($"The resource \"{ResourceName}\" is not packed with the app.");
}
