namespace TruckRally.Engine;

/// <summary>
/// Fingers and keys as they stand in this frame. Hosts report changes at any time; each finger or key
/// goes down or up at most once a frame, so even the quickest tap is seen.
/// </summary>
public static class Input
{
    static readonly List<Touch> Current = [];
    static readonly List<Touch> TouchReports = [];
    static readonly List<(Key Key, bool Down)> KeyReports = [];
    static uint held;
    static uint changed;
    static string typing = "";

    /// <summary>The fingers on the screen, oldest first, including those lifted in this frame.</summary>
    public static ReadOnlySpan<Touch> Touches => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Current);

    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>Whether a text field has asked for typed text in this frame.</summary>
    public static bool IsTyping { get; internal set; }

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (held & changed & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (~held & changed & Bit(key)) != 0;

    public static void ReportTouch(int finger, TouchPhase phase, Vector2 position) =>
        TouchReports.Add(new Touch(finger, position, default, phase));

    public static void ReportKey(Key key, bool down) => KeyReports.Add((key, down));

    public static void ReportText(string text) => typing += text;

    /// <summary>Lets go of every finger and key, for when their release would never be reported.</summary>
    internal static void ReleaseEverything()
    {
        TouchReports.Clear();
        KeyReports.Clear();
        foreach (var touch in Current)
            ReportTouch(touch.Finger, TouchPhase.Cancelled, touch.Position);
        foreach (var key in Enum.GetValues<Key>().Where(IsHeld))
            ReportKey(key, down: false);
    }

    internal static void BeginFrame()
    {
        Current.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < Current.Count; i++)
            Current[i] = Current[i] with { Phase = TouchPhase.Resting, Delta = default };
        changed = 0;
        IsTyping = false;
        (TypedText, typing) = (typing, "");

        ApplyTouchReports();
        Consume(KeyReports, TryApply);
    }

    internal static void ApplyTouchReports() => Consume(TouchReports, TryApply);

    static uint Bit(Key key) => 1u << (int)key;

    // Reports keep their order: the first that must wait for the next frame holds up those behind it.
    static void Consume<T>(List<T> reports, Func<T, bool> tryApply)
    {
        var applied = 0;
        while (applied < reports.Count && tryApply(reports[applied]))
            applied++;
        reports.RemoveRange(0, applied);
    }

    static bool TryApply((Key Key, bool Down) report)
    {
        if (IsHeld(report.Key) == report.Down)
            return true;
        if ((changed & Bit(report.Key)) != 0)
            return false;
        held ^= Bit(report.Key);
        changed |= Bit(report.Key);
        return true;
    }

    static bool TryApply(Touch report)
    {
        for (var i = 0; i < Current.Count; i++)
        {
            var touch = Current[i];
            if (touch.Finger != report.Finger)
                continue;
            if (touch.Phase == TouchPhase.Began || touch.IsOver)
                return false;

            var phase = report.IsOver ? report.Phase : TouchPhase.Moved;
            Current[i] = new Touch(touch.Finger, report.Position, touch.Delta + report.Position - touch.Position, phase);
            return true;
        }

        if (report.Phase == TouchPhase.Began)
            Current.Add(report);
        return true;
    }
}
