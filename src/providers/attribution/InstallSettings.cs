namespace TruckRally.Providers;

/// <summary>The settings section "install": what the local providers answer when asked where this install came from.</summary>
public sealed class InstallSettings
{
    public string installerName = "local";
    public string referrer = "utm_source=local&utm_medium=organic";

    /// <summary>When set, the referrer lookup fails with this text.</summary>
    public string referrerError = "";

    public Dictionary<string, string> attribution = new() { ["ad_network"] = "organic" };

    /// <summary>How many empty answers come before the attribution, as they do while a service is still matching.</summary>
    public int emptyAttributionAnswers;

    /// <summary>Whether the player has agreed to be tracked.</summary>
    public bool consent;

    /// <summary>The device's advertising identifier; null on a device that keeps no record of one.</summary>
    public string? advertisingId = "";

    public static InstallSettings Read() => Settings.Read<InstallSettings>("install", ProvidersJson.Settings);
}
