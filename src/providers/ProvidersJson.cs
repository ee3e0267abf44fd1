using System.Text.Json.Serialization;

namespace TruckRally.Providers;

/// <summary>The settings sections of the local providers. The serializer's source generator writes the code for each.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(InstallSettings))]
[JsonSerializable(typeof(LocalUpdate.UpdateSettings))]
[JsonSerializable(typeof(LocalReview.ReviewSettings))]
[JsonSerializable(typeof(LocalAdsSettings))]
sealed partial class ProvidersJson : HandWrittenJsonContext
{
    static readonly Lazy<ProvidersJson> ForSettings = new(() => new(Engine.Settings.NewOptions()));

    /// <summary>The settings' sections are read with this.</summary>
    public static ProvidersJson Settings => ForSettings.Value;
}

/// <summary>The contexts that the local providers read and write with, for the launch to warm up.</summary>
public static class ProvidersJsonContexts
{
    public static JsonSerializerContext[] All => [Journal.Entries, ProvidersJson.Settings];
}
