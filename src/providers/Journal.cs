using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace TruckRally.Providers;

/// <summary>
/// A record of what a local provider was told: analytics/NAME.jsonl in the data folder, one JSON object a line. A full
/// file becomes NAME.old.jsonl in place of the one before, so a journal never takes more than twice its size limit.
/// </summary>
/// <remarks>The types of the details are listed in <see cref="JournalEntries"/>; any other type cannot be written.</remarks>
public sealed class Journal(string name, int sizeLimit = 256 * 1024)
{
    /// <summary>The context that the journals write with, built once with their options.</summary>
    internal static JournalEntries Entries { get; } = new(new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    });

    bool isFailing;

    public string FilePath { get; } = Path.Combine(App.DataFolder, "analytics", name + ".jsonl");

    /// <summary>Adds a line with the time, the type and the members of <paramref name="details"/>.</summary>
    public void Write(string type, object? details = null)
    {
        var entry = JsonSerializer.SerializeToNode(details, Entries.Options)?.AsObject() ?? [];
        entry.Insert(0, "time", Clock.UtcNow.ToString("yyyy-MM-ddTHH:mm:ss.fffZ"));
        entry.Insert(1, "type", type);

        try
        {
            Append(Encoding.UTF8.GetBytes(entry.ToJsonString(Entries.Options) + "\n"));
            isFailing = false;
        }
        catch (Exception e) when (e.IsDiskFault())
        {
            if (!isFailing)
                Log.Warning($"{FilePath} cannot be written: {e.Message}");
            isFailing = true;
        }
    }

    void Append(byte[] line)
    {
        var file = new FileInfo(FilePath);
        if (!file.Exists)
            file.Directory?.Create();
        else if (file.Length + line.Length > sizeLimit)
            File.Move(FilePath, Path.ChangeExtension(FilePath, ".old.jsonl"), overwrite: true);

        File.AppendAllBytes(FilePath, line);
    }
}

/// <summary>What the local providers write into their journals. The serializer's source generator writes the code for each.</summary>
[JsonSerializable(typeof(object))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(JsonNode))]
[JsonSerializable(typeof(AdRevenue))]
[JsonSerializable(typeof(InstallDetails))]
[JsonSerializable(typeof(LocalAds.Started))]
[JsonSerializable(typeof(LocalAd.Noted))]
[JsonSerializable(typeof(LocalAppAnalytics.AppEvent))]
[JsonSerializable(typeof(LocalAppAnalytics.ScreenView))]
[JsonSerializable(typeof(LocalAppAnalytics.UserProperty))]
[JsonSerializable(typeof(LocalEngineAnalytics.EngineEvent))]
[JsonSerializable(typeof(LocalEventAnalytics.Activation))]
[JsonSerializable(typeof(LocalEventAnalytics.GameEvent))]
[JsonSerializable(typeof(LocalAttribution.Connection))]
[JsonSerializable(typeof(LocalAttribution.AttributionEvent))]
[JsonSerializable(typeof(LocalVibrator.Vibration))]
[JsonSerializable(typeof(LocalVibrator.VibrationPattern))]
[JsonSerializable(typeof(LocalStore.PageOpened))]
[JsonSerializable(typeof(LocalReview.Answer))]
sealed partial class JournalEntries : JsonSerializerContext;
