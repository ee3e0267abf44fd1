using System.Text.Json;
using System.Text.Json.Serialization;

namespace TruckRally.Engine;

/// <summary>How hand-written JSON is read: any casing, comments, vectors as arrays and colours as "#rrggbb".</summary>
public static class HandWrittenJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(), new Vector2Json(), new ColorJson() },
    };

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
