using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace TruckRally.Game;

/// <summary>Turns a list into JSON text and back. The text is an object whose one member, "data", holds the array.</summary>
public static class JsonHelper
{
    // The element type is the caller's, and may be any: the serializer studies it by reflection on first use.
    // Nothing in play calls this.
    static readonly JsonSerializerOptions Options = new(HandWrittenJson.NewOptions())
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        WriteIndented = true,
    };

    public static string ToJson<T>(List<T> list) => JsonSerializer.Serialize(new Wrapper<T> { data = list }, Options);

    public static List<T> FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Options)?.data ?? [];

    sealed class Wrapper<T>
    {
        public List<T>? data;
    }
}
