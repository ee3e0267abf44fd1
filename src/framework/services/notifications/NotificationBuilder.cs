using static Kelo.Languages;

namespace Kelo;

/// <summary>Schedules a notification in the device's language for a time of day tomorrow; a repeating one once per install.</summary>
public sealed class NotificationBuilder : Component
{
    const string ScheduledKeyPrefix = "BuildNotify_";
    const float BuildDelay = 3;

    public bool awakeBuild = true;

    /// <summary>Its target time is given in minutes after tomorrow's local midnight.</summary>
    public required NativeNotifications.Builder info;

    public LocalizedNotify[] localizedText = [];

    long? minutesAfterMidnight;

    public void Build()
    {
        var repeats = info.repeatRate != 0;
        info.EnsureId();
        var scheduledKey = ScheduledKeyPrefix + info.id;
        if (repeats && Prefs.Has(scheduledKey))
            return;

        if (SelectText(GetOSLanguage()) is not { } text)
        {
            Log.Error("NotificationBuilder: localized text for not found.");
            return;
        }

        minutesAfterMidnight ??= info.targetTime;
        (info.title, info.message) = (text.title, text.message);
        if (info.TargetTime(Clock.Now.Date.AddDays(1).AddMinutes(minutesAfterMidnight.Value)).Build() && repeats)
        {
            Prefs.SetString(scheduledKey, "1");
            NextFrameCall.SavePrefs();
        }
    }

    public LocalizedNotify? SelectText(Language lang) =>
        Array.Find(localizedText, text => text.lang == lang)
        ?? Array.Find(localizedText, text => text.lang == Language.English)
        ?? localizedText.FirstOrDefault();

    protected override void OnCreated()
    {
        if (awakeBuild && App.Platform == DevicePlatform.Android)
            this.Invoke(Build, BuildDelay, undestroyable: true);
    }

    /// <summary>The notification's words in one language.</summary>
    public sealed record LocalizedNotify(Language lang, string title, string message);
}
