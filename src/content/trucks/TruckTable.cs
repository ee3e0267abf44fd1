using System.Text.Json;
using System.Text.Json.Serialization;
using TruckRally.Game;

namespace TruckRally.Content;

/// <summary>The sixteen trucks, read once from assets/trucks.json.</summary>
public static class TruckTable
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectRequiredConstructorParameters = true,
        Converters = { new PointReader(), new ColorReader() },
    };

    static Dictionary<TruckType, TruckLook> Looks => field ??=
        JsonSerializer.Deserialize<Dictionary<TruckType, TruckLook>>(PackedFiles.ReadText("trucks.json"), Format) ?? [];

    public static TruckLook Of(TruckType type) => Looks[type];

    sealed class PointReader : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader) is [var x, var y] ? new(x, y) : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    sealed class ColorReader : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
