using System.Text.Json;
using System.Text.Json.Serialization;

namespace TruckRally.Engine;

/// <summary>The read-only files shipped with the game, by their path under "assets".</summary>
public static class PackedFiles
{
    static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets") + Path.DirectorySeparatorChar;

    /// <summary>Where the packed files lie on disk.</summary>
    public static string Folder => Path.TrimEndingDirectorySeparator(Root);

    /// <summary>How hand-written JSON is read: any casing, comments, vectors as arrays and colours as "#rrggbb".</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(), new Vector2Json(), new ColorJson() },
    };

    public static bool Exists(string path) => Locate(path) is not null;

    /// <summary>Where a packed file lies on disk; null when there is none. No path leads out of the pack.</summary>
    public static string? Locate(string path)
    {
        if (path.Contains('\0'))
            return null;
        var file = Path.GetFullPath(Path.Combine(Root, path));
        return file.StartsWith(Root, StringComparison.Ordinal) && File.Exists(file) ? file : null;
    }

    public static string? ReadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>Reads a file that the game cannot do without.</summary>
    public static T ReadJson<T>(string path) =>
        JsonSerializer.Deserialize<T>(ReadText(path) ?? throw new FileNotFoundException($"\"{path}\" is not packed."), JsonOptions)
        ?? throw new InvalidDataException($"\"{path}\" is empty.");

    /// <summary>The paths of the files in and below a folder, in alphabetical order.</summary>
    public static string[] List(string folder, string pattern = "*") => Directory.Exists(Root + folder)
        ? [.. Directory.EnumerateFiles(Root + folder, pattern, SearchOption.AllDirectories)
            .Select(file => file[Root.Length..].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)]
        : [];

    sealed class Vector2Json : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("A vector is written [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<float[]>(writer, [value.X, value.Y], options);
    }

    sealed class ColorJson : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is written \"#rrggbb\".");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"#{BitOperations.RotateLeft(value.ToArgb(), 8):x8}");
    }
}
