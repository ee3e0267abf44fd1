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
                : fields.ToDictionary(field => field.Key, field => field.Value is int or float ? field.Value : $"{field.Value}");
        }

        Sdk.EngineAnalytics.Record(eventName, data);
    }
}
