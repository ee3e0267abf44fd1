using System.Text.Json;

namespace TruckRally.Game;

/// <summary>Turns a list into JSON text and back. The text is an object whose one member, "data", holds the array.</summary>
public static class JsonHelper
{
    static readonly JsonSerializerOptions Options = new(HandWrittenJson.Options) { WriteIndented = true };

    public static string ToJson<T>(List<T> list) => JsonSerializer.Serialize(new Wrapper<T> { data = list }, Options);

    public static List<T> FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Options)?.data ?? [];

    sealed class Wrapper<T>
    {
        public List<T>? data;
    }
}
