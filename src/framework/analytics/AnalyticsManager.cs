/*
 * Funnels each event through one Log method, which checks the name and raises OnLogEvent for the
 * providers that have joined it. The other Log and LogEvent overloads only turn an enum, a single
 * value or a "key:value;key:value" text into the name and dictionary that this method takes. Scene
 * changes enter by the same path: OnActiveSceneChanged builds a screen name, lets OnScreenViewLog
 * alter it and logs it as LogScreen. Exceptions thrown by handlers of either event are logged here
 * and do not reach the caller.
 */
using System.Globalization;
using Kelo.SceneManagement;
using Kelo.Utility;

namespace Kelo;

/// <summary>The analytics facade: checks an event and hands it to every attached provider; each new scene is a screen view.</summary>
public static class AnalyticsManager
{
    public const char field_separator = ';';
    public const char value_separator = ':';
    public const int event_name_limit = 40;
    /// <summary>
    /// Key for a value that comes without a field name. The providers also read a screen's name
    /// from it, so LogScreen events must carry it.
    /// </summary>
    public const string default_field_name = "message";

    /// <summary>
    /// Runs at the first use of a static member other than a constant; scene changes before that
    /// are not logged.
    /// </summary>
    static AnalyticsManager() => Stage.ActiveSceneChanged += OnActiveSceneChanged;

    public delegate void EventHandler(string eventName, IReadOnlyDictionary<string, object?>? fields);

    /// <summary>May rename a screen view, or suppress it by emptying the name.</summary>
    public delegate void ScreenViewHandler(ref string screenName, Scene scene);

    public static event EventHandler? OnLogEvent;

    public static event ScreenViewHandler? OnScreenViewLog;

    /// <summary>Appended to screen names while it is above 0.</summary>
    public static int game_mode { get; set; }

    /// <summary>
    /// Accepts names of 1 to 40 characters. The name is checked before the platform, so a bad one
    /// is reported on desktop too, where valid events are dropped.
    /// </summary>
    public static void Log(string eventName, IReadOnlyDictionary<string, object?>? fields = null)
    {
        if (eventName is not { Length: > 0 and <= event_name_limit })
        {
            KeloDebug.Analytics.Error($"Invalid parameter name: Param names can be 1..{event_name_limit} characters long!");
            return;
        }

        if (!App.IsMobile)
            return;

        try
        {
            // A handler that throws ends the round, so handlers that joined after it miss this
            // event.
            OnLogEvent?.Invoke(eventName, fields);
        }
        catch (Exception e)
        {
            KeloDebug.Analytics.Exception("Log Event", e);
        }
    }

    public static void Log(AnalyticsEvents analyticsEvent, string value) => Log(analyticsEvent.ToString(), value);

    /// <summary>
    /// An empty value logs the event with no fields at all, not with an empty "message".
    /// </summary>
    public static void Log(string eventName, string value)
    {
        if (string.IsNullOrEmpty(value))
            Log(eventName);
        else
            Log(eventName, default_field_name, value);
    }

    public static void Log(AnalyticsEvents analyticsEvent, string fieldName, object? value) =>
        Log(analyticsEvent.ToString(), fieldName, value);

    public static void Log(string eventName, string fieldName, object? value) =>
        Log(eventName, new Dictionary<string, object?> { [fieldName] = value });

    public static void LogEvent(AnalyticsEvents analyticsEvent, string message) => LogEvent(analyticsEvent.ToString(), message);

    /// <summary>Logs an event whose fields are written as "level:3;name:abc".</summary>
    public static void LogEvent(string eventName, string message) =>
        Log(eventName, string.IsNullOrEmpty(message) ? null : ConvertStringToFieldss(message));

    public static void LogStartApplication() => Log(nameof(AnalyticsEvents.StartApplication));

    /// <exception cref="ArgumentException">The message repeats a key.</exception>
    public static Dictionary<string, object?> ConvertStringToFieldss(string message)
    {
        Dictionary<string, object?> fields = [];
        // "level:3;name:abc" gives level = 3 as an integer and name = "abc". A piece with no key,
        // such as "done", goes whole under "message", so two of those repeat the key and throw.
        foreach (var piece in message.Split(field_separator, StringSplitOptions.RemoveEmptyEntries))
        {
            // Empty parts are dropped and parts after the second ignored: "time:10:30" gives time
            // = 10, and "level:" has one part left, so it is stored whole under "message".
            var parts = piece.Split(value_separator, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 1)
                fields.Add(default_field_name, piece);
            else if (parts.Length > 1)
                fields.Add(parts[0], ParseValue(parts[1].Trim()));
        }

        return fields;
    }

    /// <summary>
    /// Writes the form that ConvertStringToFieldss reads. Separators inside keys or values are not
    /// escaped, so such fields do not read back the same.
    /// </summary>
    public static string ConvertFieldsToString(IReadOnlyDictionary<string, object?>? fields) =>
        fields is null ? "" : string.Join(field_separator, fields.Select(field => $"{field.Key}{value_separator}{field.Value}"));

    /// <summary>
    /// Only a space, a colon or a dot fails the check; an empty name passes.
    /// </summary>
    public static bool validateParam(string name)
    {
        if (!name.AsSpan().ContainsAny(' ', ':', '.'))
            return true;

        KeloDebug.Analytics.Error(
            "Invalid parameter name: Param names may only contain alphanumeric characters and underscores '_', " +
            "and must start with an alphabetic character.\nName: " + name);
        return false;
    }

    /// <summary>
    /// The integer test takes digits only, so "-3" stays text, as does a whole number too large for
    /// an int. "2.5" becomes a float where the current culture's decimal sign is a dot, and stays
    /// text elsewhere.
    /// </summary>
    static object ParseValue(string text)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.CurrentCulture, out var whole))
            return whole;
        if (text.Contains('.') && float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.CurrentCulture, out var real))
            return real;
        return text;
    }

    static void OnActiveSceneChanged(Scene previous, Scene next)
    {
        if (next.Name == SceneLoaderBase.none_scene)
            return;

        // Scene "Race" with game_mode 2 becomes "Race_2"; with 0 it stays "Race".
        var screenName = game_mode > 0 ? $"{next.Name}_{game_mode}" : next.Name;
        try
        {
            OnScreenViewLog?.Invoke(ref screenName, next);
        }
        catch (Exception e)
        {
            KeloDebug.Analytics.Exception(nameof(OnScreenViewLog), e);
        }

        // An emptied name is how a handler suppresses the view. If a handler threw, the name as it
        // stood at that moment is still logged.
        if (!string.IsNullOrEmpty(screenName))
            Log(AnalyticsEvents.LogScreen, screenName);
    }
}
