namespace TruckRally.Engine;

/// <summary>Game time, which <see cref="Scale"/> slows or stops; real time, which it does not; and the date.</summary>
public static class Clock
{
    public const double FrameLength = 1.0 / 60;
    public const float PhysicsStep = (float)FrameLength;

    /// <summary>Times that differ by less than this are the same moment, so rounding never costs a frame.</summary>
    internal const double Tolerance = 1e-5;

    // A stall longer than this is lost, not caught up.
    const double LongestFrame = 0.1;

    static double physicsTime;
    static float frameDelta;

    /// <summary>How fast game time runs from the next frame on: 1 normally, 0 when paused.</summary>
    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    public static int Frame { get; private set; }

    /// <summary>The game time that this frame covers; inside a physics step, the step's length.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealDelta { get; private set; }
    public static float Time => (float)ExactTime;
    public static float RealTime => (float)ExactRealTime;

    /// <summary>The game time that the physics has reached.</summary>
    public static float PhysicsTime => (float)physicsTime;

    public static DateTime Now => DateTime.SpecifyKind(App.Host.Now.DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => App.Host.Now.UtcDateTime;

    internal static double ExactTime { get; private set; }
    internal static double ExactRealTime { get; private set; }
    internal static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal static float StepFraction => Maths.Clamp01((float)((ExactTime - physicsTime) / FrameLength));

    internal static void Advance(double elapsed)
    {
        elapsed = Math.Min(elapsed, LongestFrame);
        Frame++;
        RealDelta = (float)elapsed;
        frameDelta = (float)(elapsed * Scale);
        ExactRealTime += elapsed;
        ExactTime += elapsed * Scale;
    }

    /// <summary>Moves on to the next physics step of this frame; false when none is left.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = physicsTime + FrameLength <= ExactTime + Tolerance;
        if (InPhysicsStep)
            physicsTime += FrameLength;
        return InPhysicsStep;
    }
}
