using System.Runtime.InteropServices;

namespace TruckRally.Engine;

/// <summary>Adds every playing voice into one stereo signal, and keeps their time when nobody listens.</summary>
sealed class Mixer
{
    public const int SampleRate = ISpeaker.SampleRate;
    public const float Ceiling = 0.95f;

    const float LimiterRecovery = 1 / (0.15f * SampleRate);

    readonly List<Voice> voices = [];
    readonly List<(Playhead Head, DecodedSound Sound)> fading = [];
    float[] buffer = [];
    float limiterGain = 1;
    double partFrame;

    /// <summary>The mixer that sound sources play on.</summary>
    public static Mixer Main { get; } = new();

    /// <summary>Held while mixing, and while a voice starts, stops or moves: a host may mix on a thread of its own.</summary>
    public Lock Gate { get; } = new();

    public float Volume { get; set; } = 1;
    public bool Paused { get; set; }

    /// <summary>The next stretch of sound as interleaved left and right samples, valid until the next call.</summary>
    public ReadOnlySpan<float> Mix(double seconds)
    {
        var frames = TakeFrames(seconds);
        if (buffer.Length < frames * 2)
            buffer = new float[frames * 4];
        var output = buffer.AsSpan(0, frames * 2);
        output.Clear();

        AdvanceVoices(frames, output);
        AddFading(output);
        Limit(output);
        return output;
    }

    /// <summary>Lets time pass for every voice without decoding or mixing anything.</summary>
    public void Skip(double seconds)
    {
        AdvanceVoices(TakeFrames(seconds), []);
        fading.Clear();
    }

    public void Add(Voice voice)
    {
        if (!voices.Contains(voice))
            voices.Add(voice);
    }

    /// <summary>Lets a sound that was cut off die away over a few milliseconds, so that the cut does not click.</summary>
    public void FadeOut(Playhead head, DecodedSound sound) => fading.Add((head, sound));

    int TakeFrames(double seconds)
    {
        partFrame += seconds * SampleRate;
        var frames = Math.Max(0, (int)Math.Round(partFrame));
        partFrame -= frames;
        return frames;
    }

    void AdvanceVoices(int frames, Span<float> output)
    {
        if (frames == 0)
            return;

        foreach (var voice in voices)
            voice.Advance(frames, output);
        voices.RemoveAll(static voice => !voice.IsPlaying);
    }

    void AddFading(Span<float> output)
    {
        for (var i = fading.Count - 1; i >= 0; i--)
        {
            ref var tail = ref CollectionsMarshal.AsSpan(fading)[i];
            if (!tail.Head.CanRead(tail.Sound, output.Length / 2) || !tail.Head.AddTo(output, tail.Sound, 0) || tail.Head.Gain == 0)
                fading.RemoveAt(i);
        }
    }

    // Turns the whole mix down the moment it would clip, and slowly up again.
    void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }
}
