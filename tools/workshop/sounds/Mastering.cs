namespace TruckRally.Workshop;

/// <summary>Measures how loud a tape seems and brings it to a wanted loudness without clipping.</summary>
static class Mastering
{
    // The ceiling leaves room for the overshoot that lossy encoding adds.
    const double Ceiling = 0.84;
    const double Knee = 0.55;

    const double BlockSeconds = 0.2;
    const double QuietBlockShare = 0.1;
    const double Rumble = 45;
    const double Presence = 1500;
    const double PresenceBoost = 0.6;

    /// <summary>Takes out what no speaker can play, and any constant offset with it.</summary>
    public static void RemoveRumble(Tape tape)
    {
        foreach (var channel in tape.Channels)
        {
            var filter = new Filter();
            for (var i = 0; i < channel.Length; i++)
                channel[i] = filter.Step(channel[i], Rumble).High;
        }
    }

    /// <summary>Decibels below full scale, weighted as the ear is and leaving out the pauses; close to LUFS.</summary>
    public static double Loudness(Tape tape)
    {
        var blockFrames = Tape.FramesIn(BlockSeconds);
        var powers = new double[tape.Frames / blockFrames + 1];
        foreach (var channel in tape.Channels)
        {
            var filter = new Filter();
            for (var i = 0; i < channel.Length; i++)
            {
                var (_, band, high) = filter.Step(channel[i], Presence);
                powers[i / blockFrames] += Math.Pow(channel[i] + PresenceBoost * (high + band / 2), 2) / blockFrames;
            }
        }

        var gate = powers.Average() * QuietBlockShare;
        return 10 * Math.Log10(powers.Where(power => power >= gate).Average());
    }

    public static double GainFor(Tape tape, double loudness) => Tape.Gain(loudness - Loudness(tape));

    public static Tape Finish(Tape tape, double loudness)
    {
        var gain = GainFor(tape, loudness);
        tape.Shape(sample => RoundOff(sample * gain));
        return tape;
    }

    // Has no memory, so the two ends of a loop still meet afterwards.
    static double RoundOff(double sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : Math.CopySign(Knee + (Ceiling - Knee) * Math.Tanh(excess / (Ceiling - Knee)), sample);
    }
}
