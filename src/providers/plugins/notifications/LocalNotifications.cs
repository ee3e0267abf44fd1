namespace TruckRally.Providers;

/// <summary>
/// The notification plugin on a computer. It stores what is scheduled and shows it in the window, one card at a time;
/// what fell due while the game was closed is shown in the next run.
/// </summary>
public sealed class LocalNotifications : LocalPlugin
{
    readonly NotificationSchedule schedule = new();
    NotificationCard? card;
    string lastIntent = "";

    LocalNotifications() : base("com.davedivavar.notification.Notification")
    {
        Offer("initNotification", (AppActivity _, string record) => schedule.Add(record));
        Offer("cancelNotificationById", (AppActivity _, int id) => schedule.Cancel(item => item.Id == id));
        Offer("cancelAllNotification", (AppActivity _) => schedule.Cancel(_ => true));
        Offer("cancelObsoleteNotifications", (AppActivity _) => schedule.Cancel(item => item.AppVersion != App.Version));
        Offer("restoreNotifications", (AppActivity _) => schedule.Load());
        Offer("getAllSavedNotificationsString", (AppActivity _) => DescribeSchedule());
        Offer("getLastIntentContent", (AppActivity _) => lastIntent);
    }

    public static void Install()
    {
        var plugin = new LocalNotifications();
        plugin.schedule.Load();
        PluginBridge.Install(plugin);

        var alarm = new SceneObject("Notifications");
        alarm.Add(new Alarm(plugin));
        alarm.KeepAcrossScenes();
    }

    static string Describe(ScheduledNotification item) =>
        $"{item.Id} \"{item.Title}\" at {DateTimeOffset.FromUnixTimeMilliseconds(item.TargetTime).ToLocalTime():yyyy-MM-dd HH:mm}"
        + (item.RepeatRate > 0 ? $", every {TimeSpan.FromMilliseconds(item.RepeatRate).TotalHours:0.##} h" : "");

    string DescribeSchedule() => "Notifications: " + string.Join("; ", schedule.Pending.Select(Describe).DefaultIfEmpty("none"));

    void ShowNextDue()
    {
        if (card is not { IsAlive: true } && schedule.TakeDue() is { } due)
            Show(due);
    }

    void Show(ScheduledNotification due)
    {
        Log.Info($"Notification {Describe(due)} is due.");
        card = PluginView.Show<NotificationCard>();
        if (card is null)
            return;

        (card.Title.Text, card.Message.Text) = (due.Title, due.Message);
        card.LargeIcon.SetActive(due.VisibleIcon != 0);
        card.Face.Clicked += () => Open(due);
        if (due.Sound != 0)
            card.Chime();
    }

    void Open(ScheduledNotification tapped)
    {
        card?.Close();
        if (tapped.Url == "")
            lastIntent = tapped.IntentInfo;
        else
            Links.Open(tapped.Url);
    }

    sealed class Alarm(LocalNotifications plugin) : Component
    {
        // A card waits for the game's first screen, or the cover of the launch would be all that it is seen on.
        const float QuietAfterLaunch = 1.5f;

        protected override void OnFrame()
        {
            if (Clock.RealTime >= QuietAfterLaunch)
                plugin.ShowNextDue();
        }
    }
}
