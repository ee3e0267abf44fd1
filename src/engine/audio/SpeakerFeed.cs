namespace TruckRally.Engine;

/// <summary>
/// Keeps the speaker's queue filled from the mixer. The speaker sets the pace: its clock is not quite the display's.
/// </summary>
public static class SpeakerFeed
{
    // Seconds of sound kept queued: enough for the device's own buffer, too little to be heard as lag.
    const double Cushion = 0.05;

    // A speaker that takes nothing for this many seconds has stopped playing.
    const double Patience = 0.25;

    static int framesLeftQueued;
    static double secondsIdle;

    /// <summary>While set, as it is in the background, the sound stands still with the game.</summary>
    internal static bool Suspended { get; set; }

    /// <summary>
    /// Fills the queue between frames. A host calls it every few milliseconds from a thread of its own, so that the music
    /// plays through a slow frame or the loading of a scene.
    /// </summary>
    public static void TopUp(ISpeaker speaker)
    {
        if (!Suspended)
            Fill(speaker, Cushion);
    }

    /// <summary>Plays one frame's sound, or lets its time pass when there is nothing to play it on.</summary>
    internal static void Advance()
    {
        if (App.Host.Speaker is { } speaker && Fill(speaker, Cushion + Clock.FrameLength, waited: Clock.RealDelta))
            return;

        lock (Mixer.Main.Gate)
            Mixer.Main.Skip(Clock.RealDelta);
    }

    // False when the speaker has stopped playing.
    static bool Fill(ISpeaker speaker, double seconds, double waited = 0)
    {
        lock (Mixer.Main.Gate)
        {
            var queued = speaker.QueuedFrames;
            secondsIdle = queued > 0 && queued >= framesLeftQueued ? secondsIdle + waited : 0;
            var samples = Mixer.Main.Mix(Math.Max(0, seconds - (double)queued / Mixer.SampleRate));
            if (!samples.IsEmpty)
                speaker.Queue(samples);
            framesLeftQueued = queued + samples.Length / 2;
            return secondsIdle <= Patience;
        }
    }
}
