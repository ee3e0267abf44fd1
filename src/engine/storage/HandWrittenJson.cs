using System.Text.Json;
using System.Text.Json.Serialization;

namespace TruckRally.Engine;

/// <summary>How hand-written JSON is read: any casing, comments, vectors as arrays and colours as "#rrggbb".</summary>
/// <remarks>
/// The types come from a context that the serializer's source generator writes for each project (see
/// <see cref="HandWrittenJsonContext"/>), so that the first file read does not stall a frame while the serializer
/// studies its type.
/// </remarks>
public static class HandWrittenJson
{
    static readonly JsonSerializerOptions Syntax = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(), new Vector2Json(), new ColorJson() },
    };

    /// <summary>New options to build a context with, which then holds them for good.</summary>
    public static JsonSerializerOptions NewOptions() => new(Syntax);

    sealed class Vector2Json : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.StartArray && Number(ref reader) is { } x && Number(ref reader) is { } y
                && reader.Read() && reader.TokenType == JsonTokenType.EndArray)
            {
                return new Vector2(x, y);
            }

            throw new JsonException("A vector is written [x, y].");
        }

        static float? Number(ref Utf8JsonReader reader) =>
            reader.Read() && reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var value) ? value : null;

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            writer.WriteNumberValue(value.X);
            writer.WriteNumberValue(value.Y);
            writer.WriteEndArray();
        }
    }

    sealed class ColorJson : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is written \"#rrggbb\".");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"#{BitOperations.RotateLeft(value.ToArgb(), 8):x8}");
    }
}
