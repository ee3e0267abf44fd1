using System.Text.Json;
using System.Text.Json.Serialization;

namespace TruckRally.Engine;

/// <summary>prefs.json and its previous copy, written so that one of them is whole whenever the process dies.</summary>
sealed partial class PrefsFile(string folder)
{
    readonly string current = Path.Combine(folder, "prefs.json");
    readonly string previous = Path.Combine(folder, "prefs.previous.json");
    readonly string unfinished = Path.Combine(folder, "prefs.json.tmp");

    /// <param name="recovered">The values came from the previous copy, so prefs.json has to be written anew.</param>
    public Dictionary<string, PrefValue> Load(out bool recovered)
    {
        var values = TryRead(current);
        recovered = values is null && (values = TryRead(previous)) is not null;
        values ??= [];

        // Written once into nothing while the launch is under way: the serializer compiles its writer for these tables
        // now, and the first save, in the first frame, does not pay for it.
        JsonSerializer.Serialize(Stream.Null, Tables.From(values), Format.Default.Tables);
        return values;
    }

    public bool TrySave(Dictionary<string, PrefValue> values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = File.Create(unfinished))
            {
                JsonSerializer.Serialize(stream, Tables.From(values), Format.Default.Tables);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(current))
                File.Replace(unfinished, current, previous);
            else
                File.Move(unfinished, current);
            return true;
        }
        catch (Exception e) when (e.IsDiskFault())
        {
            Log.Error($"Could not save {current}: {e.Message}");
            return false;
        }
    }

    static Dictionary<string, PrefValue>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var stream = File.OpenRead(path);
            return (JsonSerializer.Deserialize(stream, Format.Default.Tables) ?? throw new JsonException()).ToValues();
        }
        catch (JsonException)
        {
            SetAside(path);
        }
        catch (Exception e) when (e.IsDiskFault())
        {
            Log.Error($"Could not read {path}: {e.Message}");
        }

        return null;
    }

    // Left in place, a damaged file would become the previous copy at the next save and push out the good one.
    static void SetAside(string path)
    {
        var aside = path + ".damaged";
        try
        {
            File.Move(path, aside, overwrite: true);
            Log.Warning($"{path} is damaged; it was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception e) when (e.IsDiskFault())
        {
            Log.Error($"{path} is damaged and could not be set aside: {e.Message}");
        }
    }

    sealed record Tables(
        SortedDictionary<string, int> Ints,
        SortedDictionary<string, float> Floats,
        SortedDictionary<string, string> Strings)
    {
        public static Tables From(Dictionary<string, PrefValue> values)
        {
            var order = StringComparer.Ordinal;
            var tables = new Tables(new(order), new(order), new(order));
            foreach (var (key, value) in values)
            {
                if (value.Int is { } whole)
                    tables.Ints[key] = whole;
                else if (value.Float is { } real)
                    tables.Floats[key] = real;
                else
                    tables.Strings[key] = value.Text ?? "";
            }

            return tables;
        }

        public Dictionary<string, PrefValue> ToValues()
        {
            Dictionary<string, PrefValue> values = [];
            foreach (var (key, whole) in Ints)
                values[key] = new PrefValue(Int: whole);
            foreach (var (key, real) in Floats)
                values[key] = new PrefValue(Float: real);
            foreach (var (key, text) in Strings)
                values[key] = new PrefValue(Text: text);
            return values;
        }
    }

    [JsonSerializable(typeof(Tables))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    sealed partial class Format : JsonSerializerContext;
}
