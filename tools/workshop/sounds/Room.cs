namespace TruckRally.Workshop;

/// <summary>A small, soft reverberation: parallel echoes that lose their treble, smeared by all-pass filters.</summary>
static class Room
{
    /// <summary>Seconds to leave at the end of a tape for notes and echoes to die away.</summary>
    public const double Tail = 3;

    const double Feedback = 0.76;
    const double Dullness = 0.4;
    const double Smear = 0.5;
    const double LowestEcho = 250;

    // Primes, so that the echoes never line up into a ringing tone; each channel is offset for width.
    static readonly int[] EchoFrames = [1061, 1229, 1373, 1499, 1657, 1811];
    static readonly int[] SmearFrames = [521, 347, 163];
    const int ChannelOffset = 30;

    public static void AddTo(Tape tape, double amount)
    {
        foreach (var (index, channel) in tape.Channels.Index())
        {
            var filter = new Filter();
            var send = Array.ConvertAll(channel, sample => filter.Step(sample, LowestEcho).High);
            var wet = new double[channel.Length];
            foreach (var frames in EchoFrames)
                AddEchoes(send, wet, frames + index * ChannelOffset);
            foreach (var frames in SmearFrames)
                AllPass(wet, frames + index * ChannelOffset);
            for (var i = 0; i < channel.Length; i++)
                channel[i] += wet[i] * amount / Math.Sqrt(EchoFrames.Length);
        }
    }

    static void AddEchoes(double[] input, double[] output, int frames)
    {
        var line = new double[frames];
        var dulled = 0.0;
        for (var i = 0; i < input.Length; i++)
        {
            var echo = line[i % frames];
            dulled = double.Lerp(echo, dulled, Dullness);
            line[i % frames] = input[i] + dulled * Feedback;
            output[i] += echo;
        }
    }

    static void AllPass(double[] samples, int frames)
    {
        var line = new double[frames];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % frames];
            line[i % frames] = samples[i] + delayed * Smear;
            samples[i] = delayed - line[i % frames] * Smear;
        }
    }
}
