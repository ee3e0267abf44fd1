using Kelo.Services;
using TruckRally.Providers;
using EngineLog = TruckRally.Engine.Log;

namespace Kelo.AnalyticsLog;

/// <summary>Forwards the facade's events to the app-analytics service; only a share of the launches report screen views.</summary>
public static class AnalyticsFirebase
{
    // The key's first letter is Cyrillic on the server.
    const string ScreenViewShareKey = "\u0421uttingScreenViewEvent";
    const string ScreenClass = "game.scene";
    const int param_value_length_limit = 100;
    const int screenViewReduceFactor = 1;

    static bool collectScreenView = true;

    public static void Subscribe()
    {
        EngineLog.Info("The framework's analytics services start");
        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
        RefreshCollectScreenViewEvent();
        RemoteConfig.Update(RefreshCollectScreenViewEvent);
    }

    public static void RefreshCollectScreenViewEvent()
    {
        var oneIn = RemoteConfig.GetInt(ScreenViewShareKey, screenViewReduceFactor);
        collectScreenView = oneIn <= 1 || Rng.Range(0, oneIn) == 0;
    }

    public static void Log(string eventName, IReadOnlyDictionary<string, object?>? fields)
    {
        try
        {
            var name = Cut(eventName, AnalyticsManager.event_name_limit);
            if (fields is not { Count: > 0 })
                Sdk.AppAnalytics.LogEvent(name);
            else if (name != nameof(AnalyticsEvents.LogScreen))
                Sdk.AppAnalytics.LogEvent(name, GetParameters(fields));
            else if (collectScreenView)
                LogScreenView(fields);
        }
        catch (Exception e)
        {
            EngineLog.Exception(e);
        }
    }

    /// <exception cref="OverflowException">The value is an integer that needs more than 32 bits.</exception>
    public static EventParameter GetParameter(string key, object? value) => value switch
    {
        null => new(key, 0),
        int or long => new(key, Convert.ToInt32(value)),
        float or double => new(key, Convert.ToDouble(value)),
        _ => new(key, Cut($"{value}".Trim(), param_value_length_limit)),
    };

    /// <summary>The fields as parameters, in their order, but for the one named <paramref name="leftOut"/>.</summary>
    /// <remarks>A plain loop: the queries' generic code over the parameter struct would be compiled in play.</remarks>
    internal static EventParameter[] GetParameters(IReadOnlyDictionary<string, object?> fields, string? leftOut = null)
    {
        var parameters = new EventParameter[fields.Count - (leftOut is not null && fields.ContainsKey(leftOut) ? 1 : 0)];
        var next = 0;
        foreach (var (key, value) in fields)
        {
            if (key != leftOut)
                parameters[next++] = GetParameter(key, value);
        }
        return parameters;
    }

    static void LogScreenView(IReadOnlyDictionary<string, object?> fields) =>
        Sdk.AppAnalytics.LogScreenView(ScreenClass, $"{fields[AnalyticsManager.default_field_name]}",
            GetParameters(fields, leftOut: AnalyticsManager.default_field_name));

    static string Cut(string text, int length) => text.Length > length ? text[..length] : text;
}
