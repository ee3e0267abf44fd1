namespace Kelo;

/// <summary>Delayed calls. Unless <c>undestroyable</c>, they die silently with the scene they were started in.</summary>
public static class DelayedCallHandler
{
    /// <returns>Null when the time is so short that the call simply goes to the next frame.</returns>
    public static Routine? Invoke(this object any, Action callback, float time, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (time >= Clock.Delta)
            return CoroutineHandler.Start(Delay(time, realtime), callback, !undestroyable);

        NextFrameCall.Add(callback);
        return null;
    }

    public static Routine InvokeRepeating(
        this object any, Action callback, float repeat_rate, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (repeat_rate <= 0)
            throw new ArgumentException("cannot be zero", nameof(repeat_rate));
        return CoroutineHandler.Start(Delay(repeat_rate, realtime), callback, !undestroyable, repeating: true);
    }

    /// <summary>Calls back after some real time.</summary>
    public static Routine DelayedCall(Action? callback, float t, bool undestroyable = false) =>
        CoroutineHandler.Start(Wait.RealSeconds(t), callback, !undestroyable);

    /// <summary>Calls back after some game time.</summary>
    public static Routine DelayedCallScaled(Action? callback, float t, bool undestroyable = false) =>
        CoroutineHandler.Start(Wait.Seconds(t), callback, !undestroyable);

    public static void StopDelayedCall(Routine? handle) => CoroutineHandler.Stop(handle);

    static Wait Delay(float seconds, bool realtime) => realtime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
