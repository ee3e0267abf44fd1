/*
 * Writes events and ad revenue to the journal once Activate has accepted an API key. Until then
 * Record drops them, with a log line only if the last Activate asked for logging.
 */
using System.Text.Json.Nodes;

namespace TruckRally.Providers;

/// <summary>Keeps the game's events and ad revenue in the journal "events".</summary>
public sealed class LocalEventAnalytics : IEventAnalyticsSdk
{
    readonly Journal journal = new("events");
    bool isActive;
    bool logs;

    public void Activate(string apiKey, bool logging, bool firstActivationIsUpdate)
    {
        logs = logging;
        // Format "D" takes only hyphenated groups of 8-4-4-4-12 hex digits, without braces. A
        // later call with another kind of key turns reporting off again.
        isActive = Guid.TryParseExact(apiKey, "D", out _);
        if (isActive)
            journal.Write("activate", new Activation(App.Version, firstActivationIsUpdate));
        else
            Log.Warning("Event analytics stays off: its API key is not a UUID.");
    }

    /// <summary>
    /// The JSON is parsed before Record checks for activation, so malformed text throws even while
    /// the service is off.
    /// </summary>
    public void ReportEvent(string name, string? parametersJson = null) =>
        Record("event", new GameEvent(name, parametersJson is null ? null : JsonNode.Parse(parametersJson)));

    public void ReportAdRevenue(AdRevenue revenue) => Record("ad_revenue", revenue);

    void Record(string type, object details)
    {
        if (isActive)
            journal.Write(type, details);
        else if (logs)
            Log.Info($"Event analytics is off and drops one {type}.");
    }

    internal sealed record Activation(string Version, bool FirstActivationIsUpdate);

    internal sealed record GameEvent(string Name, JsonNode? Parameters);
}
