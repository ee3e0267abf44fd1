/*
 * Schedules notifications through NativeNotifications and checks the card shown in the game, the
 * stored schedule and the log. Time is set through game.Host.Now, and a plugin registered under
 * PluginClass receives the notifications; tests replace it with a scripted one to read its calls
 * or make it fail, or uninstall it. Tests that span several runs launch one Device repeatedly,
 * because the schedule and the preferences must survive between runs; the others use Device.Once.
 */
using Kelo;
using TruckRally.Game;
using TruckRally.Providers;

namespace TruckRally.Tests;

public class NotificationTests
{
    const string PluginClass = "com.davedivavar.notification.Notification";
    const string Card = "NotificationCard/Card";
    /// <summary>
    /// Holds "1" once the reminder has been handed over; as long as it is missing, the next run
    /// tries again.
    /// </summary>
    const string ReminderKey = "BuildNotify_1";

    [Fact]
    public void The_daily_reminder_is_scheduled_once_and_shown_when_due_in_later_runs()
    {
        // All three launches share this device, so the later ones find what the first one
        // scheduled.
        using var device = new Device();
        device.Launch(game =>
        {
            game.Host.Locale = "ru-RU";
            game.BootInto(Scenes.MainMenu).Open(Scenes.NewGarage).Run(4);
            Assert.False(game.IsShown(Card));
        });
        device.Launch(game =>
        {
            // One minute before the reminder is due at 17:00: nothing shows during the first 50
            // seconds, and the card must come within 12 more.
            game.Host.Now = June(16, 16, 59);
            game.BootInto(Scenes.MainMenu).Run(50);
            Assert.False(game.IsShown(Card));

            game.RunUntil(() => game.IsShown(Card), limit: 12);
            Assert.Equal("Машинки заждались!", game.TextOf("Card/Title"));
            // Nobody taps the card; it goes by itself within nine seconds.
            game.Run(9);
            Assert.False(game.IsShown(Card));
        });
        device.Launch(game =>
        {
            // The reminders of 17, 18 and 19 June fell due while the game was closed. They bring
            // one card, not three, and the next is set for 17:00 on this day.
            game.Host.Now = June(20, 9, 0);
            game.BootInto(Scenes.MainMenu).Run(2);
            game.Tap("Dismiss");
            game.Run(4);

            Assert.False(game.IsShown(Card));
            Assert.Equal(
                "Notifications: 1 \"Машинки заждались!\" at 2026-06-20 17:00, every 24 h", NativeNotifications.GetAllNotifications());
            Assert.Empty(game.Errors);
        });
    }

    [Fact]
    public void Due_notifications_queue_up_and_a_tap_opens_their_content_or_address() => Device.Once(game =>
    {
        // The stored schedule is broken off in the middle, and new notifications must work all the
        // same.
        game.WithFile("notifications.json", "[{ \"id\": ").BootInto(Scenes.NewGarage);
        // Would be due before the other two, so it would take the first tap if the cancelling
        // failed.
        new NativeNotifications.Builder(7, "Cancelled", "").DelaySeconds(1).Build();
        // Delays count in milliseconds: this one and the next are both due within the three
        // seconds run below, yet their cards come one after the other.
        NativeNotifications.Notify("First", "", delay: 2000, intentInfo: "garage");
        NativeNotifications.Notify("Second", "", delay: 2100, url: "https://example.com/news");
        NativeNotifications.CancelById(7);

        game.Run(3);
        game.Tap(Card);
        Assert.Equal("garage", NativeNotifications.GetLaunchIntent());
        game.Run(1);
        game.Tap(Card);
        Assert.Equal("/news", Assert.Single(game.Host.OpenedLinks).AbsolutePath);
        Assert.Equal("Notifications: none", NativeNotifications.GetAllNotifications());
    });

    [Fact]
    public void The_plugin_gets_the_whole_record_and_is_asked_once_to_cancel_old_ones() => Device.Once(game =>
    {
        var plugin = ScriptedPlugin.Install(PluginClass);
        game.Host.Now = DateTimeOffset.FromUnixTimeMilliseconds(1_700_000_000_000);
        // Has no target time, so it is logged and never reaches the plugin.
        new NativeNotifications.Builder("No time", "").Build();
        // 60 seconds after the fixed clock give 1700000060000, and two days give a repeat rate of
        // 172800000 milliseconds. The null message is sent as an empty string.
        new NativeNotifications.Builder(60, "Hi \"you\"", null, custom: true).DelaySeconds(60).RepeatDays(2).Sound(false).Build();
        NativeNotifications.Notify("Again", "", delay: 1);

        Assert.Equal(["NativeNotifications: Unable to build a notification without target time."], game.Errors);
        // The old ones are cancelled once, before the first record is handed over; the second
        // record does not repeat it.
        Assert.Equal(
            ["cancelObsoleteNotifications", "initNotification", "initNotification"], plugin.Calls.Select(call => call.Split(' ')[0]));
        // The expected record is wrapped for reading only; the line endings are removed before
        // comparing.
        Assert.Equal(
            """
            initNotification {"id":60,"title":"Hi \"you\"","message":"","targetTime":1700000060000,"repeatRate":172800000,
            "intentInfo":"","sound":0,"visibleIcon":1,"url":"","backgroundName":"kelo_style_1",
            "smallIconName":"ic_notify_small_gamepad","styleName":"kelo_notification_default","isCustomNotification":true}
            """.ReplaceLineEndings(""),
            plugin.Calls[1]);
    });

    /// <summary>
    /// 17 June 2026 is a Wednesday. From Monday the 15th it is two days ahead, on the 17th it is
    /// today although noon is past the time asked for, and from the 18th the next one is the 24th.
    /// </summary>
    [Theory]
    [InlineData(15, 17)]
    [InlineData(17, 17)]
    [InlineData(18, 24)]
    public void A_weekday_means_the_next_such_day_today_included(int today, int wednesday) => Device.Once(game =>
    {
        game.Host.Now = June(today, 12, 0);
        var builder = new NativeNotifications.Builder().TargetTime(DayOfWeek.Wednesday, 9, 30);
        Assert.Equal(June(wednesday, 9, 31).ToUnixTimeMilliseconds(), builder.targetTime);
    });

    [Theory]
    [InlineData("no text", "localized text for not found")]
    [InlineData("no plugin", "class not found")]
    [InlineData("broken plugin", "Exeption in method cancelObsoleteNotifications with 1 args")]
    public void A_reminder_that_was_not_handed_over_is_tried_again_in_the_next_run(string trouble, string logged)
    {
        using var device = new Device();
        device.Launch(game =>
        {
            game.BootInto(Scenes.MainMenu);
            // Throws on each call, so handing over the reminder fails at its first step, the
            // cancelling of old ones.
            var broken = trouble == "broken plugin" ? ScriptedPlugin.Install(PluginClass, _ => throw new IOException()) : null;
            if (trouble == "no plugin")
                PluginBridge.Uninstall(PluginClass);
            if (trouble == "no text")
                Stage.FindAll<NotificationBuilder>().Single().localizedText = [];
            game.Run(4);
            NativeNotifications.CancelAllNotifications();

            Assert.Single(game.Errors, error => error.Contains(logged));
            // After the first failure the broken plugin is not called again, not even by
            // CancelAllNotifications. The other two cases have no script to count, so the fallback
            // of 1 lets them pass.
            Assert.Equal(1, broken?.Calls.Count ?? 1);
            Assert.False(Prefs.Has(ReminderKey));
            game.Quit();
        });
        // In the next run text and plugin are in order again, and since the key was not stored the
        // reminder is now scheduled.
        device.Launch(game =>
        {
            game.BootInto(Scenes.MainMenu).Run(4);
            Assert.Equal("1", Prefs.GetString(ReminderKey));
            Assert.Contains("The trucks are waiting!", NativeNotifications.GetAllNotifications());
        });
    }

    /// <summary>
    /// The first two target times lie outside what a date can hold. In the third the time is valid
    /// but long past, and adding the repeat rate leaves the calendar.
    /// </summary>
    [Theory]
    [InlineData(long.MinValue, 0)]
    [InlineData(long.MaxValue, 0)]
    [InlineData(1, long.MaxValue)]
    public void A_stored_notification_outside_the_calendar_is_dropped(long targetTime, long repeatRate) => Device.Once(game =>
    {
        // With two dollar signs only double braces insert a value, so the single ones stay part of
        // the JSON.
        var stored = $$"""[{"id": 7, "title": "Wild", "message": "", "targetTime": {{targetTime}}, "repeatRate": {{repeatRate}}}]""";
        game.WithFile("notifications.json", stored).BootInto(Scenes.NewGarage).Run(2);

        Assert.Equal("Notifications: none", NativeNotifications.GetAllNotifications());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void An_iphone_schedules_nothing() => Device.Once(game =>
    {
        game.Host.Platform = DevicePlatform.IPhone;
        game.BootInto(Scenes.MainMenu);
        NativeNotifications.Notify("Now", "", delay: 1);
        game.Run(4);

        Assert.False(game.IsShown(Card) || Prefs.Has(ReminderKey));
        // Null here, unlike the "Notifications: none" that an empty schedule gives elsewhere.
        Assert.Null(NativeNotifications.GetAllNotifications());
    });

    [Fact]
    public void A_schedule_that_cannot_be_stored_costs_one_line_in_the_log_and_the_next_change_stores_it() => Device.Once(game =>
    {
        // A folder that has the name of the temporary file makes each attempt to save fail.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, "notifications.json.tmp"));
        game.BootInto(Scenes.MainMenu);
        NativeNotifications.Notify("Now", "", delay: 1000);

        Assert.NotEmpty(game.Errors);
        // The pattern allows no line break after the file name, so a failure cannot spill a stack
        // trace into the log.
        Assert.All(game.Errors, line => Assert.Matches(@"^Could not save .*notifications\.json: [^\n]*$", line));
        // The notification stays scheduled in memory although it could not be stored.
        Assert.Contains("\"Now\"", NativeNotifications.GetAllNotifications(), StringComparison.Ordinal);

        // With the folder gone, the next change writes the file again.
        obstacle.Delete();
        NativeNotifications.Notify("Later", "", delay: 60_000);
        Assert.Contains("\"Later\"", File.ReadAllText(Path.Combine(game.Host.DataFolder, "notifications.json")),
            StringComparison.Ordinal);
        // The notification whose saving failed is still shown on time.
        game.RunUntil(() => game.IsShown(Card), limit: 5);
    });

    /// <summary>
    /// The local kind gives the result the offset of the machine's own time zone, so the hours in
    /// these tests hold in any zone.
    /// </summary>
    static DateTimeOffset June(int day, int hour, int minute) => new DateTime(2026, 6, day, hour, minute, 0, DateTimeKind.Local);
}
