/*
 * Passes each notification request by method name to one plugin class, with the current activity
 * as first argument. CallNative is the single way through, and it clears valid_class when the
 * class is missing or a call throws. From then on each request returns null at once, and
 * InitNotification reports false.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using TruckRally.Providers;

namespace Kelo;

/// <summary>Notifications through the Android plugin, which is left alone for the rest of the run once it has failed.</summary>
sealed class AndroidNotification : INativeNotification
{
    const string native_android_class_name = "com.davedivavar.notification.Notification";
    const string ObsoleteCancelledKey = "ObsoleteNotifications";

    /// <summary>
    /// The builder's data are public fields, which System.Text.Json skips unless IncludeFields is
    /// set. The relaxed encoder leaves non-Latin letters readable instead of writing them as
    /// escapes.
    /// </summary>
    static readonly JsonSerializerOptions RecordFormat = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = FrameworkJson.Default,
    };

    bool valid_class = true;

    public void CancelById(int id) => CallNative("cancelNotificationById", id);

    public void CancelAllNotifications() => CallNative("cancelAllNotification");

    public void RestorePausedNotifications() => CallNative("restoreNotifications");

    public string? GetLaunchIntent() => CallNative("getLastIntentContent");

    public string? GetAllNotifications() => CallNative("getAllSavedNotificationsString");

    public void CancelObsoleteNotifications() => CallNative("cancelObsoleteNotifications");

    public bool InitNotification(NativeNotifications.Builder builder)
    {
        if (Prefs.GetInt(ObsoleteCancelledKey) != 1)
        {
            // The flag is stored before the call, so later notifications do not repeat the
            // clean-up, even if this one fails.
            Prefs.SetInt(ObsoleteCancelledKey, 1);
            CancelObsoleteNotifications();
        }

        CallNative("initNotification", JsonSerializer.Serialize(builder, RecordFormat));
        // A null from CallNative can also mean a result that is not a string, so success is read
        // from the flag.
        return valid_class;
    }

    string? CallNative(string method, params object[] further)
    {
        if (!valid_class)
            return null;

        object[] arguments = [AppActivity.Current, .. further];
        try
        {
            if (PluginBridge.Find(native_android_class_name) is { } plugin)
                return plugin.Call(method, arguments) as string;
            Log.Error($"NativeNotifications: {native_android_class_name} class not found");
        }
        catch (Exception e)
        {
            Log.Error($"NativeNotifications: Exeption in method {method} with {arguments.Length} args\n");
            Log.Exception(e);
        }

        valid_class = false;
        return null;
    }
}
