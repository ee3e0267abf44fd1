namespace TruckRally.Engine;

/// <summary>
/// The player's ears. Sound has no place in the world, so a scene is heard with or without this component, and the volume
/// and the pause hold for the whole program.
/// </summary>
public sealed class SoundListener : Component
{
    // Seconds of sound kept queued beyond the frame's own: enough to outlast a slow frame, too little to be heard as lag.
    const double Cushion = 0.05;

    // A queue this long is on a device that has stopped playing.
    const double Stuck = 0.3;

    /// <summary>From 0 to 1, on top of each source's own volume.</summary>
    public static float Volume { get => Mixer.Main.Volume; set => Mixer.Main.Volume = value; }

    /// <summary>Holds every source that does not ignore it.</summary>
    public static bool Paused { get => Mixer.Main.Paused; set => Mixer.Main.Paused = value; }

    /// <summary>Plays one frame's sound. A speaker sets the pace, because its clock is not quite the display's.</summary>
    internal static void Advance()
    {
        var speaker = App.Host.Speaker;
        var queued = (double)(speaker?.QueuedFrames ?? 0) / Mixer.SampleRate;
        if (speaker is null || queued > Stuck)
            Mixer.Main.Skip(Clock.RealDelta);
        else
            speaker.Queue(Mixer.Main.Mix(Math.Max(Clock.RealDelta / 2, Cushion + Clock.RealDelta - queued)));
    }
}
