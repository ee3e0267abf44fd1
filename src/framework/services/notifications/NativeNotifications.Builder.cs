namespace Kelo;

public static partial class NativeNotifications
{
    /// <summary>A notification being described. Its fields, in this order, are the record that the plugin is handed.</summary>
    public sealed class Builder(int id, string? title, string? message, bool custom = false)
    {
        /// <summary>As an id: <see cref="Build"/> draws one.</summary>
        public const int AnyId = -1;

        const int FirstRandomId = 50;
        const int RandomIdsEnd = 1500;
        const int DaysPerWeek = 7;

        public int id = id;
        public string title = title ?? "";
        public string message = message ?? "";

        /// <summary>Milliseconds since 1970 in UTC; 0 until it is set.</summary>
        public long targetTime;

        /// <summary>Milliseconds; 0 shows it once.</summary>
        public long repeatRate;

        public string intentInfo = "";
        public int sound = 1;
        public int visibleIcon = 1;
        public string url = "";
        public string backgroundName = defaultBackgroundName;
        public string smallIconName = defaultSmallIconName;
        public string styleName = defaultStyleName;
        public bool isCustomNotification = custom;

        public Builder() : this(AnyId, "", "") { }

        public Builder(string? title, string? message) : this(RandomId(), title, message) { }

        public Builder DelayMillis(long delay) => Set(out targetTime, Millis(Clock.UtcNow) + delay);

        public Builder DelaySeconds(long delay) => DelayMillis(delay * TimeSpan.MillisecondsPerSecond);

        public Builder TargetTime(DateTime time) => Set(out targetTime, Millis(time));

        /// <summary>A minute past that time on the next such weekday. Today counts, even when the time is over.</summary>
        public Builder TargetTime(DayOfWeek day, int hours, int minutes)
        {
            var today = Clock.Now.Date.AddMinutes(1);
            return TargetTime(today.AddDays((day - today.DayOfWeek + DaysPerWeek) % DaysPerWeek).AddHours(hours).AddMinutes(minutes));
        }

        public Builder RepeatMillis(long repeatRate) => Set(out this.repeatRate, repeatRate);

        public Builder RepeatSeconds(long repeatRate) => RepeatMillis(repeatRate * TimeSpan.MillisecondsPerSecond);

        public Builder RepeatDays(int days) => RepeatMillis(days * TimeSpan.MillisecondsPerDay);

        /// <summary>What <see cref="GetLaunchIntent"/> gives after the notification has been tapped.</summary>
        public Builder OpenIntent(string? intentInfo) => Set(out this.intentInfo, intentInfo ?? "");

        public Builder Sound(bool enabled) => Set(out sound, enabled ? 1 : 0);

        public Builder VisibleIcon(bool isVisible) => Set(out visibleIcon, isVisible ? 1 : 0);

        /// <summary>What a tap opens in place of the app.</summary>
        public Builder OpenUrl(string? url) => Set(out this.url, url ?? "");

        public Builder StyleType(string? name) => Set(out styleName, name ?? "");

        /// <summary>Has no effect: styles go by name.</summary>
        public Builder StyleType(int type) => this;

        public Builder Background(string? resName) => Set(out backgroundName, resName ?? "");

        public Builder SmallIcon(string? smallIconName) => Set(out this.smallIconName, smallIconName ?? "");

        /// <summary>Schedules the notification.</summary>
        /// <returns>Whether the platform took it.</returns>
        public bool Build()
        {
            if (targetTime == 0)
            {
                Log.Error("NativeNotifications: Unable to build a notification without target time.");
                return false;
            }

            EnsureId();
            var taken = instance.InitNotification(this);
            if (App.IsDebugBuild)
            {
                Log.Info($"""
                    Build NativeNotification Id: {id}
                    Msg: {title} | {message}
                    Time: {targetTime} Repeat: {repeatRate}
                    Style: {styleName}
                    Background: {backgroundName}
                    Small Icon: {smallIconName}
                    Icon: {visibleIcon}
                    Target URL: {url}
                    """);
            }

            return taken;
        }

        internal void EnsureId()
        {
            if (id == AnyId)
                id = RandomId();
        }

        static int RandomId() => Rng.Range(FirstRandomId, RandomIdsEnd);

        static long Millis(DateTime time) => new DateTimeOffset(time.ToUniversalTime()).ToUnixTimeMilliseconds();

        Builder Set<T>(out T member, T value)
        {
            member = value;
            return this;
        }
    }
}
