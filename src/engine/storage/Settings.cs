using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace TruckRally.Engine;

/// <summary>The settings packed with the game, overlaid member by member with the data folder's settings.json.</summary>
public static class Settings
{
    const string OverridesFile = "settings.json";
    const string WrongKind = "has a value of the wrong kind";

    static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    static readonly HashSet<string> Reported = [];
    static JsonObject? overrides;

    /// <summary>
    /// Reads assets/settings/NAME.json, then the member NAME of settings.json over it, into a new record. What neither
    /// names keeps the record's own default; a value that does not fit, or breaks a limit, is reported and left out.
    /// </summary>
    /// <param name="name">The section.</param>
    /// <param name="types">The generated context that holds the record's type, built with <see cref="NewOptions"/>.</param>
    public static T Read<T>(string name, HandWrittenJsonContext types) where T : new()
    {
        var mapping = types.Options;
        if (!mapping.RespectNullableAnnotations)
            throw new ArgumentException($"{types.GetType().Name} is not built with the settings' options.", nameof(types));

        JsonObject merged = [];
        var packedFile = $"settings/{name}.json";
        if (PackedFiles.ReadText(packedFile) is { } packed)
            Overlay<T>(mapping, merged, merged, Parse(packed, packedFile), packedFile, name);

        overrides ??= ReadOverrides();
        if (overrides[name] is JsonObject section)
        {
            ReportUnknownMembers<T>(mapping, section, merged, name);
            Overlay<T>(mapping, merged, merged, section, OverridesFile, name);
        }
        else if (overrides.ContainsKey(name))
        {
            Report($"{OverridesFile}: \"{name}\" must be an object; it is ignored.");
        }

        return merged.Deserialize<T>(mapping) ?? new T();
    }

    /// <summary>
    /// New options to build a context of the sections' records with: those of hand-written JSON, and a member that is
    /// not nullable must not be null.
    /// </summary>
    public static JsonSerializerOptions NewOptions()
    {
        var options = HandWrittenJson.NewOptions();
        options.RespectNullableAnnotations = true;
        return options;
    }

    static void Overlay<T>(
        JsonSerializerOptions mapping, JsonObject root, JsonObject target, JsonObject source, string file, string path)
    {
        foreach (var (given, value) in source)
        {
            var member = target.Select(known => known.Key).FirstOrDefault(known => SameName(known, given)) ?? given;
            var existed = target.TryGetPropertyValue(member, out var before);
            if (before is JsonObject inner && value is JsonObject innerSource)
            {
                Overlay<T>(mapping, root, inner, innerSource, file, $"{path}.{member}");
                continue;
            }

            target[member] = value?.DeepClone();
            if ((HasEmptyElement(value) ? WrongKind : FindFault<T>(mapping, root)) is not { } fault)
                continue;

            // The value itself stays out of the log: it may be a key.
            Report($"{file}: \"{path}.{member}\" {fault}; it is ignored.");
            if (existed)
                target[member] = before;
            else
                target.Remove(member);
        }
    }

    static string? FindFault<T>(JsonSerializerOptions mapping, JsonObject settings)
    {
        try
        {
            return (settings.Deserialize<T>(mapping) as ILimitedSettings)?.FindBrokenLimit();
        }
        catch (JsonException)
        {
            return WrongKind;
        }
    }

    // The serializer checks members for null, but not the elements of a list.
    static bool HasEmptyElement(JsonNode? value) => value switch
    {
        JsonArray list => list.Any(element => element is null || HasEmptyElement(element)),
        JsonObject members => members.Any(member => HasEmptyElement(member.Value)),
        _ => false,
    };

    static void ReportUnknownMembers<T>(JsonSerializerOptions mapping, JsonObject section, JsonObject packed, string name)
    {
        var record = mapping.GetTypeInfo(typeof(T));
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        var known = record.Properties.Select(member => member.Name).Concat(packed.Select(member => member.Key)).ToList();
        foreach (var (member, _) in section)
        {
            if (!known.Exists(other => SameName(other, member)))
                Report($"{OverridesFile}: there is no setting \"{name}.{member}\"; it is ignored.");
        }
    }

    static JsonObject ReadOverrides()
    {
        var path = Path.Combine(App.DataFolder, OverridesFile);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path), path) : [];
        }
        catch (Exception e) when (e.IsDiskFault())
        {
            Report($"{path} cannot be read and is ignored: {e.Message}");
            return [];
        }
    }

    static JsonObject Parse(string text, string file)
    {
        try
        {
            var parsed = JsonNode.Parse(text, documentOptions: Syntax);

            // Texts are decoded when they are first used, and a broken escape must be found before that.
            _ = parsed?.ToJsonString();
            if (parsed is JsonObject members)
                return members;
            Report($"{file} must hold one JSON object; it is ignored.");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // The parser's own message may quote the rest of the file, keys and all.
            var fault = e is JsonException { LineNumber: { } line }
                ? $"see line {line + 1}"
                : "a name may be given twice, or a text may hold a broken escape";
            Report($"{file} is not valid JSON and is ignored: {fault}.");
        }

        return [];
    }

    static bool SameName(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    static void Report(string problem)
    {
        if (Reported.Add(problem))
            Log.Warning(problem);
    }
}
