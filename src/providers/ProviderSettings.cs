using System.Text.Json.Serialization;

namespace TruckRally.Providers;

/// <summary>The settings sections of the local providers. The serializer's source generator writes the code for each.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(InstallSettings))]
[JsonSerializable(typeof(LocalUpdate.UpdateSettings))]
[JsonSerializable(typeof(LocalReview.ReviewSettings))]
[JsonSerializable(typeof(LocalAdsSettings))]
sealed partial class ProviderSettings : JsonSerializerContext;

/// <summary>Compiles ahead the code that the local providers' journals and settings need.</summary>
public static class ProvidersJsonWarmUp
{
    public static void Prepare()
    {
        JsonWarmUp.Prepare(JournalEntries.Default, Journal.Format);
        Settings.Prepare(ProviderSettings.Default);
    }
}
