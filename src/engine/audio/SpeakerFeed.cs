namespace TruckRally.Engine;

/// <summary>Runs the mixer once a frame. A speaker sets the pace, because its clock is not quite the display's.</summary>
static class SpeakerFeed
{
    // Seconds of sound kept queued beyond the frame's own: enough to outlast a slow frame, too little to be heard as lag.
    const double Cushion = 0.05;

    // Building and first drawing a scene stalls the frame, and the music must play through it.
    const double LoadingCushion = 0.6;

    // A speaker that takes nothing for this many seconds has stopped playing.
    const double Patience = 0.25;

    static int framesLeftQueued;
    static double secondsIdle;

    public static void Advance()
    {
        var speaker = App.Host.Speaker;
        var queued = speaker?.QueuedFrames ?? 0;
        secondsIdle = queued > 0 && queued >= framesLeftQueued ? secondsIdle + Clock.RealDelta : 0;
        framesLeftQueued = queued;
        if (speaker is null || secondsIdle > Patience)
        {
            Mixer.Main.Skip(Clock.RealDelta);
            return;
        }

        var missing = (Stage.IsChanging ? LoadingCushion : Cushion) + Clock.RealDelta - (double)queued / Mixer.SampleRate;
        if (missing <= 0)
            return;

        var samples = Mixer.Main.Mix(missing);
        speaker.Queue(samples);
        framesLeftQueued += samples.Length / 2;
    }
}
