using System.Text.Json.Serialization;
using Kelo.AppStore;
using Kelo.AssetBundles;
using Kelo.Localization;
using Kelo.TenjinAnalytics;
using Kelo.Utility;

namespace Kelo;

/// <summary>
/// What the framework reads and writes as JSON: its settings, text tables, store records and remote values. The
/// serializer's source generator writes the code for each, so that no first use studies a type while a frame waits.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(KeloSettingsData))]
[JsonSerializable(typeof(BundlesSettingsData))]
[JsonSerializable(typeof(HiddenInformation.HiddenMenuSettings))]
[JsonSerializable(typeof(StoreSettings))]
[JsonSerializable(typeof(LinkSettings))]
[JsonSerializable(typeof(TenjinSettings))]
[JsonSerializable(typeof(LocalizationText.JsonTable))]
[JsonSerializable(typeof(ApplicationInfo))]
[JsonSerializable(typeof(ApplicationInfoLoader.AppiOSLookup))]
[JsonSerializable(typeof(NativeNotifications.Builder))]
[JsonSerializable(typeof(Dictionary<string, object?>))]
sealed partial class FrameworkJson : HandWrittenJsonContext
{
    static readonly Lazy<FrameworkJson> ForSettings = new(() => new(TruckRally.Engine.Settings.NewOptions()));
    static readonly Lazy<FrameworkJson> ForTextTables = new(() => new(HandWrittenJson.NewOptions()));

    /// <summary>The settings' sections are read with this.</summary>
    public static FrameworkJson Settings => ForSettings.Value;

    /// <summary>The text tables are read with this.</summary>
    public static FrameworkJson HandWritten => ForTextTables.Value;
}

/// <summary>The contexts that the framework reads and writes with, for the launch to warm up.</summary>
public static class FrameworkJsonContexts
{
    public static JsonSerializerContext[] All => [FrameworkJson.Settings, FrameworkJson.HandWritten];
}
