using System.Text.Json.Serialization;
using Game.Scripts.AppMetrica;
using WeatherPlugin;

namespace TruckRally.Game;

/// <summary>
/// What the game reads and writes as JSON: its settings, event parameters, stored lists and track exports. The
/// serializer's source generator writes the code for each, so that no first use studies a type while a frame waits.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AppMetricaInit.Keys))]
[JsonSerializable(typeof(WeatherServices))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(JsonListWrapper<string>))]
[JsonSerializable(typeof(IReadOnlyDictionary<string, object>))]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(SaveTrack.TrackRecJSN))]
sealed partial class GameJson : HandWrittenJsonContext
{
    static readonly Lazy<GameJson> ForSettings = new(() => new(Engine.Settings.NewOptions()));

    /// <summary>The settings' sections are read with this; the rest is read and written with <see cref="Default"/>.</summary>
    public static GameJson Settings => ForSettings.Value;
}

/// <summary>The contexts that the game reads and writes with, for the launch to warm up.</summary>
public static class GameJsonContexts
{
    public static JsonSerializerContext[] All => [GameJson.Settings, GameJson.Default];
}
