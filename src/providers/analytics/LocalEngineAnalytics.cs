/*
 * Writes each custom event to the journal with the session, a Unix time in milliseconds taken once
 * at construction, and the platform.
 */
namespace TruckRally.Providers;

/// <summary>Keeps the engine's custom events in the journal "engine".</summary>
public sealed class LocalEngineAnalytics : IEngineAnalyticsSdk
{
    readonly Journal journal = new("engine");

    public long SessionId { get; } = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();

    public bool IsAnonymous { get; set; }

    public bool DeviceStatistics { get; set; } = true;

    /// <summary>
    /// Both switches are read at each call, so a change affects later events only; what is withheld
    /// is written as null.
    /// </summary>
    public void Record(string name, IReadOnlyDictionary<string, object>? data = null) => journal.Write(
        "event", new EngineEvent(name, data, IsAnonymous ? null : SessionId, DeviceStatistics ? App.Platform.ToString() : null));

    internal sealed record EngineEvent(string Name, IReadOnlyDictionary<string, object>? Parameters, long? Session, string? Platform);
}
