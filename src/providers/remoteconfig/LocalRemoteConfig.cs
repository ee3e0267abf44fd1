/*
 * Serves configuration values from JSON on disk in two stages: a fetch reads the server file into
 * a pending set, and an activation makes that set the one Values shows and saves it to a second
 * file, from which the next run starts. Until then Values keeps the earlier set. Both files go
 * through the same reader, and callbacks are posted to the main thread, not called inside the
 * method.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TruckRally.Providers;

/// <summary>Remote configuration whose server is remote-config.json in the data folder: one JSON object of pairs.</summary>
public sealed partial class LocalRemoteConfig : IRemoteConfigSdk
{
    static readonly JsonDocumentOptions Syntax = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    readonly string serverFile = Path.Combine(App.DataFolder, "remote-config.json");
    readonly string activeFile = Path.Combine(App.DataFolder, "remote-config.active.json");
    /// <summary>
    /// Paths already warned about, so that a file that stays broken is logged once and not at each
    /// fetch.
    /// </summary>
    readonly HashSet<string> reported = [];
    OrderedDictionary<string, string> active;
    OrderedDictionary<string, string>? fetched;

    /// <summary>
    /// An active file that cannot be used leaves the run without values until the first activation.
    /// </summary>
    public LocalRemoteConfig() => active = Read(activeFile) ?? [];

    public IReadOnlyDictionary<string, string> Values => active;

    public void CheckAvailable(Action<DependencyCheck> done) => MainThread.Post(() => done(new(IsAvailable: true)));

    public void Fetch(Action<FetchStatus> done)
    {
        var answer = Read(serverFile);
        // A failed read keeps the set fetched before, so Activate can still apply that one.
        fetched = answer ?? fetched;
        MainThread.Post(() => done(answer is null ? FetchStatus.Failure : FetchStatus.Success));
    }

    public void Activate(Action done)
    {
        // Order counts here: the same pairs in another order are a change. An equal set spares the
        // write.
        if (fetched is not null && !fetched.SequenceEqual(active))
        {
            // Both fields now share one dictionary, which a later fetch does not alter, because
            // Read fills a new one.
            active = fetched;
            KeepForNextRun();
        }

        MainThread.Post(done);
    }

    // Numbers and lists may be written as they are; the service hands everything out as text.
    static string AsText(JsonElement value)
    {
        // Text loses its quotes, while the rest keeps its JSON form: "a" becomes a, and [1, 2]
        // becomes [1,2].
        if (value.ValueKind == JsonValueKind.String)
            return value.ToString();

        var written = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(written))
            value.WriteTo(writer);
        return Encoding.UTF8.GetString(written.WrittenSpan);
    }

    /// <summary>The pairs of a file, of which a missing one has none; null when it cannot be used.</summary>
    OrderedDictionary<string, string>? Read(string path)
    {
        OrderedDictionary<string, string> pairs = [];
        if (!File.Exists(path))
            return pairs;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Syntax);
            // Thrown to reach the catch below, so a wrong root is treated like broken syntax.
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("It must hold one JSON object.");

            // When a name occurs twice, the later value wins.
            foreach (var pair in document.RootElement.EnumerateObject())
                pairs[pair.Name] = AsText(pair.Value);
            return pairs;
        }
        catch (Exception e) when (e.IsDiskFault() || e is JsonException or InvalidOperationException)
        {
            if (reported.Add(path))
                Log.Warning($"{path} cannot be used: {e.Message}");
            return null;
        }
    }

    void KeepForNextRun()
    {
        try
        {
            WholeFile.Write(activeFile, JsonSerializer.Serialize(active, Pairs.Default.OrderedDictionaryStringString));
        }
        catch (Exception e) when (e.IsDiskFault())
        {
            // The new values stay active for this run even when they cannot be saved.
            Log.Warning($"{activeFile} cannot be written: {e.Message}");
        }
    }

    [JsonSerializable(typeof(OrderedDictionary<string, string>))]
    sealed partial class Pairs : JsonSerializerContext;
}
