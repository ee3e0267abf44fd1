/*
 * Sends analytics events about the start of the Tenjin SDK, each with the SDK version, platform
 * and session id. TrackInitStart has to come first, because it records the time from which later
 * status events measure. The complete and fail calls go through SendInitStatusEvent, while
 * SendErrorEvent stands apart and needs no start time. Both end in Send, which converts the fields
 * to parameters and logs them.
 */
using Kelo.AnalyticsLog;
using TruckRally.Providers;

namespace Kelo.TenjinAnalytics;

/// <summary>Reports to the app analytics how the start of the attribution service goes, stage by stage.</summary>
public static class TenjinSdkInitTracker
{
    public const string InitEventName = "Tenjin_sdk_init";
    public const string ErrorEventName = "Tenjin_sdk_error";

    const string SdkVersion = "1.2.6 (1.16.5)";
    const string PlatformName = "Android";
    const string InitStage = "init";

    /// <summary>
    /// Null until TrackInitStart runs; another start call overwrites it and restarts the
    /// measurement.
    /// </summary>
    static float? _startTime;

    static string SessionId
    {
        // A lookup that throws gives "unknown", so the event is still sent.
        get
        {
            try
            {
                return Sdk.EngineAnalytics.SessionId.ToString();
            }
            catch (Exception)
            {
                return "unknown";
            }
        }
    }

    public static void TrackInitStart()
    {
        // Set before sending, so that the start event itself passes the null check and reports a
        // time near zero.
        _startTime = Clock.RealTime;
        SendInitStatusEvent(InitStage, "start");
    }

    public static void TrackInitComplete() => SendInitStatusEvent(InitStage, "success");

    public static void TrackInitFail(string error) => SendInitStatusEvent(InitStage, "fail", error);

    /// <summary>Custom stages are not reported in this game.</summary>
    public static void TrackCustomStage(string stage, string status) { }

    /// <summary>Errors are reported only through <see cref="SendErrorEvent"/>.</summary>
    public static void TrackError(string stage, string message) { }

    public static void SendInitStatusEvent(string stage, string status, string message = "")
    {
        // A missing start only logs a warning. The event still goes out with since_init_time 0,
        // because subtracting null gives null and ?? turns that into 0.
        if (_startTime is null)
            Log.Warning("[TenjinSdkInitTracker] TrackInitStart must be called before TrackInitTimeout");

        Send(InitEventName, new()
        {
            ["sdk_version"] = SdkVersion,
            ["stage_name"] = stage,
            ["stage_status"] = status,
            ["since_init_time"] = Clock.RealTime - _startTime ?? 0,
            ["since_startup_time"] = Clock.RealTime,
            ["platform"] = PlatformName,
            ["network_status"] = App.IsOnline ? "online" : "offline",
            ["session_id"] = SessionId,
            ["message"] = message,
        });
    }

    public static void SendErrorEvent(string stage, string status, string message) => Send(ErrorEventName, new()
    {
        ["sdk_version"] = SdkVersion,
        ["stage_name"] = stage,
        ["stage_status"] = status,
        ["platform"] = PlatformName,
        ["session_id"] = SessionId,
        ["message"] = message,
    });

    static void Send(string eventName, Dictionary<string, object?> fields) =>
        Sdk.AppAnalytics.LogEvent(eventName, AnalyticsFirebase.GetParameters(fields));
}
