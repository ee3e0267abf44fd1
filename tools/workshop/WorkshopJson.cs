using System.Text.Json;
using System.Text.Json.Serialization;

namespace TruckRally.Workshop;

/// <summary>What the workshop writes as JSON: lines for the console and files for the game to read.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(RaceResult))]
[JsonSerializable(typeof(RoadResult))]
[JsonSerializable(typeof(BenchCommand.Figures))]
[JsonSerializable(typeof(Dictionary<string, string>))]
sealed partial class WorkshopJson : JsonSerializerContext;
