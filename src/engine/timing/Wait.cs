using System.Collections;

namespace TruckRally.Engine;

/// <summary>
/// What a routine yields to wait. It may also yield null (one frame), another routine's steps or an <see cref="IPending"/>.
/// A wait holds no state, so one can be yielded again and again.
/// </summary>
public sealed class Wait
{
    Wait(WaitKind kind, float duration = 0) => (Kind, Duration) = (kind, duration);

    public static Wait PhysicsStep { get; } = new(WaitKind.PhysicsStep);
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }
}

/// <summary>Work that ends in some later frame. A routine that yields it goes on when it is done.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>What wakes a routine that has yielded.</summary>
enum WaitKind { NextFrame, GameTime, RealTime, Pending, PhysicsStep, EndOfFrame }
