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
sealed partial class FrameworkJson : JsonSerializerContext;

/// <summary>Compiles ahead the code that the framework's settings and text tables need.</summary>
public static class FrameworkJsonWarmUp
{
    public static void Prepare()
    {
        Settings.Prepare(FrameworkJson.Default);
        JsonWarmUp.Prepare(FrameworkJson.Default, HandWrittenJson.For(FrameworkJson.Default));
    }
}
