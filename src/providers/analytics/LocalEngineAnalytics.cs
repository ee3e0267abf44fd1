namespace TruckRally.Providers;

/// <summary>Keeps the engine's custom events in the journal "engine".</summary>
public sealed class LocalEngineAnalytics : IEngineAnalyticsSdk
{
    readonly Journal journal = new("engine");

    public long SessionId { get; } = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();

    public bool IsAnonymous { get; set; }

    public bool DeviceStatistics { get; set; } = true;

    public void Record(string name, IReadOnlyDictionary<string, object>? data = null) => journal.Write("event", new
    {
        name,
        parameters = data,
        session = IsAnonymous ? (long?)null : SessionId,
        platform = DeviceStatistics ? App.Platform.ToString() : null,
    });
}
