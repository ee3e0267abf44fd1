using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TruckRally.Providers;

/// <summary>What the local plugin needs of a notification's record. Times are milliseconds, since 1970 in UTC.</summary>
sealed record ScheduledNotification(
    int Id, string Title, string Message, long TargetTime, long RepeatRate = 0, string IntentInfo = "",
    int Sound = 1, int VisibleIcon = 1, string Url = "", string AppVersion = "")
{
    const long Millennium = 1000 * 365 * TimeSpan.MillisecondsPerDay;

    internal bool FitsCalendar => TargetTime is >= 0 and < Millennium && RepeatRate < Millennium;
}

/// <summary>The notifications that are yet to be shown, kept in notifications.json in the data folder.</summary>
sealed partial class NotificationSchedule
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = Records.Default,
    };

    // The soonest comes first.
    List<ScheduledNotification> pending = [];

    public IReadOnlyList<ScheduledNotification> Pending => pending;

    static string FilePath => Path.Combine(App.DataFolder, "notifications.json");

    public void Load()
    {
        try
        {
            var stored = File.Exists(FilePath)
                ? JsonSerializer.Deserialize<ScheduledNotification?[]>(File.ReadAllText(FilePath), Format)
                : [];
            pending = [.. (stored ?? []).OfType<ScheduledNotification>().Where(item => item.FitsCalendar).OrderBy(Due)];
        }
        catch (Exception e) when (e.IsDiskFault() || e is JsonException)
        {
            Log.Warning($"{FilePath} cannot be read and is ignored: {e.Message}");
        }
    }

    /// <summary>Schedules a record in place of any with its id. It throws when the record names no time to schedule.</summary>
    public void Add(string record)
    {
        var added = JsonSerializer.Deserialize<ScheduledNotification>(record, Format);
        if (added is not { FitsCalendar: true })
            throw new JsonException("The record names no time that can be scheduled.");

        Put(added with { AppVersion = App.Version });
        Save();
    }

    public void Cancel(Predicate<ScheduledNotification> which)
    {
        if (pending.RemoveAll(which) > 0)
            Save();
    }

    /// <summary>The next one whose time has come. One that repeats is shown once, however many turns it has missed.</summary>
    public ScheduledNotification? TakeDue()
    {
        if (pending is not [var first, ..])
            return null;

        var now = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();
        if (first.TargetTime > now)
            return null;

        pending.RemoveAt(0);
        if (first.RepeatRate > 0)
            Put(first with { TargetTime = now + first.RepeatRate - (now - first.TargetTime) % first.RepeatRate });
        Save();
        return first;
    }

    static long Due(ScheduledNotification item) => item.TargetTime;

    void Put(ScheduledNotification added) =>
        pending = [.. pending.Where(item => item.Id != added.Id).Append(added).OrderBy(Due)];

    // A folder that cannot be written loses only what changed since the last save; the next change tries again.
    void Save()
    {
        try
        {
            WholeFile.Write(FilePath, JsonSerializer.Serialize(pending, Format));
        }
        catch (Exception e) when (e.IsDiskFault())
        {
            Log.Error($"Could not save {FilePath}: {e.Message}");
        }
    }

    [JsonSerializable(typeof(ScheduledNotification))]
    [JsonSerializable(typeof(ScheduledNotification?[]))]
    [JsonSerializable(typeof(List<ScheduledNotification>))]
    sealed partial class Records : JsonSerializerContext;
}
