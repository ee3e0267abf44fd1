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
sealed partial class GameJson : JsonSerializerContext;

/// <summary>Compiles ahead the code that the game's settings and event parameters need.</summary>
public static class GameJsonWarmUp
{
    public static void Prepare()
    {
        Settings.Prepare(GameJson.Default);
        JsonWarmUp.Prepare(GameJson.Default, GameJson.Default.Options);
    }
}
