namespace TruckRally.Engine;

/// <summary>A place in a clip that moves on as samples are taken from it.</summary>
struct Playhead
{
    /// <summary>A gain below this cannot be heard.</summary>
    public const float Inaudible = 1e-4f;

    // Gains glide to a new value within a few milliseconds, because a jump would click.
    const float GainGlide = 1 / (0.003f * Mixer.SampleRate);

    /// <summary>In frames of the clip.</summary>
    public double Position;

    /// <summary>Frames of the clip that pass in one frame of output.</summary>
    public double Step;

    public float Gain;
    public bool Loops;

    /// <summary>Moves on without making a sound; false once the clip's end is reached.</summary>
    public bool Skip(int outputFrames, int clipFrames)
    {
        Position += outputFrames * Step;
        if (Loops && clipFrames > 0)
            Position %= clipFrames;
        return Position < clipFrames;
    }

    public readonly bool CanRead(DecodedSound sound, int outputFrames) =>
        sound.FramesReady >= Math.Min(sound.Format.Frames, Position + outputFrames * Step + 2);

    /// <summary>Adds the next stretch of the sound to interleaved stereo output; false once the clip's end is reached.</summary>
    public bool AddTo(Span<float> output, DecodedSound sound, float targetGain)
    {
        var samples = sound.Samples;
        var (channels, _, frames) = sound.Format;
        var rightChannel = channels - 1;
        for (var i = 0; i < output.Length && Position < frames; i += 2)
        {
            var frame = (int)Position;
            var here = frame * channels;
            var next = frame + 1 < frames ? here + channels : Loops ? 0 : here;
            var between = (float)(Position - frame);

            Gain = Math.Abs(targetGain - Gain) < Inaudible ? targetGain : Gain + (targetGain - Gain) * GainGlide;
            var scale = Gain / short.MaxValue;
            output[i] += float.Lerp(samples[here], samples[next], between) * scale;
            output[i + 1] += float.Lerp(samples[here + rightChannel], samples[next + rightChannel], between) * scale;

            Position += Step;
            if (Loops && Position >= frames)
                Position %= frames;
        }

        return Position < frames;
    }
}
