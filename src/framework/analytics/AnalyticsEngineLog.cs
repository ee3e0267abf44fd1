using TruckRally.Providers;

namespace Kelo.AnalyticsLog;

/// <summary>Forwards the facade's events to the engine's own analytics as custom events.</summary>
public static class AnalyticsEngineLog
{
    public static void Subscrbe()
    {
        AwakeStatic.Done(typeof(AnalyticsEngineLog));
        if (App.Platform == DevicePlatform.IPhone)
        {
            Sdk.EngineAnalytics.IsAnonymous = true;
            Sdk.EngineAnalytics.DeviceStatistics = false;
        }

        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
    }

    public static void Log(string eventName, IReadOnlyDictionary<string, object?>? fields)
    {
        Dictionary<string, object>? data = null;
        if (fields is { Count: > 0 })
        {
            data = eventName == nameof(AnalyticsEvents.LogScreen)
                ? new() { ["screen"] = $"{fields[AnalyticsManager.default_field_name]}" }
                : Recorded(fields);
        }

        Sdk.EngineAnalytics.Record(eventName, data);
    }

    // Numbers as they are, all else as text. A plain loop: the queries' generic code over the dictionary's pairs would
    // be compiled in play.
    static Dictionary<string, object> Recorded(IReadOnlyDictionary<string, object?> fields)
    {
        var data = new Dictionary<string, object>(fields.Count);
        foreach (var (key, value) in fields)
            data.Add(key, value is int or float ? value : $"{value}");
        return data;
    }
}
