namespace Kelo;

public static partial class Utils
{
    const string UidKey = "UID";

    // A stored time stamp is a count of UTC ticks in the low 62 bits; the top bit says that a local clock gave it.
    const long TicksMask = (1L << 62) - 1;
    const long LocalClockBit = long.MinValue;

    /// <summary>A random identifier of this installation, made on first use.</summary>
    public static string GetUID()
    {
        if (Prefs.GetString(UidKey) is { Length: > 0 } stored)
            return stored;

        var uid = Guid.NewGuid().ToString();
        Prefs.SetString(UidKey, uid);
        NextFrameCall.SavePrefs();
        return uid;
    }

    public static void SetCurrentTimeToPref(string key)
    {
        Prefs.SetString(key, (Clock.UtcNow.Ticks | LocalClockBit).ToString());
        NextFrameCall.SavePrefs();
    }

    public static bool HasTimePassed(string key, double days, bool defaultValue = true) =>
        HasTimePassed(key, TimeSpan.FromDays(Math.Min(days, TimeSpan.MaxValue.Days)), defaultValue);

    /// <summary>Whether more than the span lies between the time stamp under the key and now.</summary>
    public static bool HasTimePassed(string key, TimeSpan span, bool defaultValue = true) =>
        long.TryParse(Prefs.GetString(key), out var stamp)
            ? Clock.UtcNow.Ticks - (stamp & TicksMask) > span.Ticks
            : defaultValue;
}
