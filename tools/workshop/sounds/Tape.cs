namespace TruckRally.Workshop;

/// <summary>Sound being made: one or two channels of samples that layers are added onto.</summary>
sealed class Tape(int frames, int channelCount)
{
    public const int SampleRate = 44100;

    public double[][] Channels { get; } = [.. Enumerable.Range(0, channelCount).Select(_ => new double[frames])];
    public int Frames => frames;
    public double Seconds => (double)frames / SampleRate;
    public double Peak => Channels.Max(channel => channel.Max(Math.Abs));

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Adds a mono tape, placed between left (-1) and right (1) with the same power everywhere.</summary>
    public void Add(Tape mono, double gain, double pan)
    {
        var angle = (pan + 1) * Math.PI / 4;
        double[] shares = channelCount == 1 ? [1] : [Math.Cos(angle), Math.Sin(angle)];
        foreach (var (channel, share) in Channels.Zip(shares))
        {
            for (var i = 0; i < frames; i++)
                channel[i] += mono.Channels[0][i] * gain * share;
        }
    }

    public void Shape(Func<double, double> shape)
    {
        foreach (var channel in Channels)
        {
            for (var i = 0; i < frames; i++)
                channel[i] = shape(channel[i]);
        }
    }

    /// <summary>Makes a loop: whatever rings on past its end is heard over its beginning.</summary>
    public Tape WoundInto(double seconds)
    {
        var loop = new Tape(FramesIn(seconds), channelCount);
        foreach (var (from, to) in Channels.Zip(loop.Channels))
        {
            for (var i = 0; i < frames; i++)
                to[i % to.Length] += from[i];
        }

        return loop;
    }

    /// <summary>Makes a one-shot: the tape up to the given length, its end faded to silence.</summary>
    public Tape CutTo(double seconds)
    {
        var cut = new Tape(FramesIn(seconds), channelCount);
        var fadeFrames = cut.Frames / 8.0;
        foreach (var (from, to) in Channels.Zip(cut.Channels))
        {
            for (var i = 0; i < to.Length; i++)
                to[i] = from[i] * Math.Min(1, (to.Length - 1 - i) / fadeFrames);
        }

        return cut;
    }
}
