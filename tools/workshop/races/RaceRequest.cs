using System.Text.Json;
using TruckRally.Game;

namespace TruckRally.Workshop;

/// <summary>One race to be driven.</summary>
public sealed record RaceRequest(string Scene, TruckType Truck, string Driver = "gas", int Seed = 1);

/// <summary>How a race went.</summary>
/// <param name="Outcome">"finished", "crashed" or "timeout".</param>
/// <param name="Seconds">From the start signal to the end.</param>
/// <param name="Errors">How many errors the game logged.</param>
public sealed record RaceResult(
    string Scene, string Truck, string Outcome, int? Place, int Stars, int Points, double Seconds, int Errors)
{
    public const string Finished = "finished";
    public const string Crashed = "crashed";
    public const string Timeout = "timeout";

    public string ToJson() => JsonSerializer.Serialize(this, WorkshopJson.Default.RaceResult);
}
