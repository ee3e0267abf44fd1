/*
 * Gives the game one static entry to local notifications and hides the platform behind instance.
 * The plain methods forward to it, while Notify and the test notification go through a Builder,
 * whose Build ends in InitNotification on that same instance. Two hidden menu entries offer the
 * test and list what is scheduled.
 */
using System.Text;
using Kelo.Utility;

namespace Kelo;

/// <summary>The device's local notifications. One is described, and then scheduled, with a <see cref="Builder"/>.</summary>
public static partial class NativeNotifications
{
    /// <summary>
    /// These three are the starting values of the Builder's fields. Passing null to its setters
    /// gives an empty string, not the default.
    /// </summary>
    public const string defaultBackgroundName = "kelo_style_1";
    public const string defaultSmallIconName = "ic_notify_small_gamepad";
    public const string defaultStyleName = "kelo_notification_default";

    /// <summary>
    /// Lies above the range of the random ids, 50 to 1500, so a drawn id cannot clash with the
    /// test.
    /// </summary>
    const int TestId = 10020;
    const long TestDelay = 10_000;

    static INativeNotification? _instance;

    /// <summary>
    /// Chosen on first use and then kept. Off Android, calls do nothing and Build returns false.
    /// </summary>
    static INativeNotification instance =>
        _instance ??= App.Platform == DevicePlatform.Android ? new AndroidNotification() : new NotSupportedNotification();

    /// <param name="delay">In milliseconds, as is the repeat rate.</param>
    /// <param name="vibrate">Has no effect.</param>
    public static void Notify(
        string title, string message, long delay, long repeatRate = 0, string intentInfo = "", bool sound = true,
        bool vibrate = true, string url = "", string backgroundName = defaultBackgroundName) =>
        new Builder(title, message).DelayMillis(delay).RepeatMillis(repeatRate)
            .OpenIntent(intentInfo).Sound(sound).OpenUrl(url).Background(backgroundName).Build();

    public static void CancelById(int id) => instance.CancelById(id);

    public static void CancelAllNotifications() => instance.CancelAllNotifications();

    public static void RestorePausedNotifications() => instance.RestorePausedNotifications();

    /// <summary>The content of the notification that opened the app.</summary>
    public static string? GetLaunchIntent() => instance.GetLaunchIntent();

    /// <summary>A description of what is scheduled, for people to read.</summary>
    public static string? GetAllNotifications() => instance.GetAllNotifications();

    public static void CancelObsoleteNotifications() => instance.CancelObsoleteNotifications();

    public static void CreateTestNotificationAndQuit()
    {
        // Scheduled before quitting, with ten seconds' delay, so that it can arrive when the app
        // is closed.
        new Builder(TestId, "Test Title", "Test message", custom: true).DelayMillis(TestDelay).Build();
        App.Quit();
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    static void AddTestButtonToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddButton(parent, "Test Push", CreateTestNotificationAndQuit);

    /// <summary>
    /// A null list appends nothing and leaves just the line break.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    static void AddActiveNotificationInfoToHiddenMenu(StringBuilder info) => info.Append(GetAllNotifications()).Append('\n');
}
