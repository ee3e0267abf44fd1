namespace TruckRally.Providers;

/// <summary>The engine's own statistics: a session for each launch, and custom events within it.</summary>
public interface IEngineAnalyticsSdk
{
    long SessionId { get; }

    /// <summary>Whether events are kept from being tied to a session.</summary>
    bool IsAnonymous { get; set; }

    /// <summary>Whether events say what kind of device they come from.</summary>
    bool DeviceStatistics { get; set; }

    void Record(string name, IReadOnlyDictionary<string, object>? data = null);
}
