using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace TruckRally.Engine;

/// <summary>prefs.json and its previous copy, written so that one of them is whole whenever the process dies.</summary>
sealed partial class PrefsFile(string folder)
{
    readonly string current = Path.Combine(folder, "prefs.json");
    readonly string previous = Path.Combine(folder, "prefs.previous.json");
    readonly string unfinished = Path.Combine(folder, "prefs.json.tmp");

    static readonly Dictionary<string, PrefValue> WarmUpSample = new()
    {
        ["a whole number"] = new(Int: 1),
        ["another whole number"] = new(Int: 2),
        ["a number"] = new(Float: 0.5f),
        ["another number"] = new(Float: float.NaN),
        ["a text"] = new(Text: "text"),
        ["another text"] = new(Text: "\u00e9"),
    };

    /// <param name="recovered">
    /// The values are not all those of prefs.json: they came from the previous copy, or entries were left out. So
    /// prefs.json has to be written anew.
    /// </param>
    public Dictionary<string, PrefValue> Load(out bool recovered)
    {
        var values = TryRead(current, out recovered);
        if (values is null)
            recovered = (values = TryRead(previous, out _)) is not null;
        values ??= [];

        // Written once into nothing while the launch is under way, with an entry of each kind even in a first launch:
        // the tables and the serializer's writer are compiled now, and the first save, in the first frame, does not
        // pay for it.
        JsonSerializer.Serialize(Stream.Null, Tables.From(WarmUpSample), Format.Default.Tables);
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

    // A file that reads as JSON and has a table of the right shape keeps every entry that reads; only a worse one is
    // set aside.
    static Dictionary<string, PrefValue>? TryRead(string path, out bool leftOut)
    {
        leftOut = false;
        if (!File.Exists(path))
            return null;

        try
        {
            using var stream = File.OpenRead(path);
            var values = Tables.Read(JsonSerializer.Deserialize(stream, Format.Default.StoredTables), path);
            leftOut = values.LeftOut;
            return values.Values;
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

        /// <summary>
        /// The entries of a file as it was written. An entry of the wrong kind is left out, and so is a table of the wrong
        /// shape, each with a warning; of a key given twice in a table, the last value stands.
        /// </summary>
        /// <exception cref="JsonException">The file is not an object, or none of its tables is one.</exception>
        public static (Dictionary<string, PrefValue> Values, bool LeftOut) Read(StoredTables? file, string path)
        {
            // Named as the file names them.
            var names = Format.Default.StoredTables.Properties.Select(static table => table.Name).ToArray();
            var tables = new[]
            {
                (names[0], "a whole number", file?.Ints ?? default,
                    Entry(Format.Default.Int32, static whole => new PrefValue(Int: whole))),
                (names[1], "a number", file?.Floats ?? default,
                    Entry(Format.Default.Single, static real => new PrefValue(Float: real))),
                (names[2], "a text", file?.Strings ?? default,
                    Entry(Format.Default.String, static text => new PrefValue(Text: text))),
            };
            if (!Array.Exists(tables, static table => table.Item3.ValueKind == JsonValueKind.Object))
                throw new JsonException("The file has no table.");

            Dictionary<string, PrefValue> values = [];
            var leftOut = false;
            foreach (var (name, kind, table, read) in tables)
            {
                if (table.ValueKind != JsonValueKind.Object)
                {
                    leftOut = true;
                    Log.Warning(table.ValueKind == JsonValueKind.Undefined
                        ? $"{path}: the table \"{name}\" is missing."
                        : $"{path}: the table \"{name}\" is not a table; it was left out.");
                    continue;
                }

                HashSet<string> seen = new(StringComparer.Ordinal);
                foreach (var entry in table.EnumerateObject())
                {
                    var key = Unescaped(() => entry.Name);
                    if (key is not null && !seen.Add(key))
                    {
                        leftOut = true;
                        Log.Warning($"{path}: \"{key}\" is given twice under \"{name}\"; the last value counts.");
                    }

                    if (key is not null && read(entry.Value) is { } value)
                    {
                        values[key] = value;
                        continue;
                    }

                    leftOut = true;
                    Log.Warning(key is null
                        ? $"{path}: a key under \"{name}\" is not a text; it was left out."
                        : $"{path}: \"{key}\" under \"{name}\" is not {kind}; it was left out.");
                }
            }

            return (values, leftOut);
        }

        // Each entry on its own, as the writer writes that kind: one that does not read costs only itself.
        static Func<JsonElement, PrefValue?> Entry<T>(JsonTypeInfo<T> kind, Func<T, PrefValue> make) => entry =>
        {
            try
            {
                return entry.Deserialize(kind) is { } value ? make(value) : null;
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException)
            {
                return null;
            }
        };

        // Half of a UTF-16 pair reads as JSON, but not as a text.
        static string? Unescaped(Func<string?> read)
        {
            try
            {
                return read();
            }
            catch (InvalidOperationException)
            {
                return null;
            }
        }
    }

    /// <summary>The three tables as a file holds them, each read whatever its shape.</summary>
    sealed record StoredTables
    {
        public JsonElement Ints { get; init; }
        public JsonElement Floats { get; init; }
        public JsonElement Strings { get; init; }
    }

    [JsonSerializable(typeof(Tables))]
    [JsonSerializable(typeof(StoredTables))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    sealed partial class Format : JsonSerializerContext;
}
