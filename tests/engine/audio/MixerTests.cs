/*
 * Feeds synthetic clips to a mixer without any speaker and compares the samples that come out with
 * the same wave computed by formula. Start puts a playing voice on a mixer, and Hear mixes the
 * next stretch and keeps its left channel. Time passes only through Mix, Hear and Skip, so a
 * voice's place follows from the stretches a test has asked for so far.
 */
namespace TruckRally.Tests;

public class MixerTests
{
    const int Rate = Mixer.SampleRate;
    const double Frame = Clock.FrameLength;
    const float Amplitude = 0.5f;

    // A whole number of cycles in every clip here, and a crest at each odd multiple of 5 ms.
    const int Hertz = 50;

    /// <summary>
    /// xUnit makes a new instance for each test case, so voices, volume and pauses do not carry
    /// over.
    /// </summary>
    readonly Mixer mixer = new();

    [Fact]
    public void Voices_are_scaled_and_added_channel_by_channel()
    {
        mixer.Volume = 0.5f;
        Start(Clip(2, Rate, 1, (_, channel) => channel == 0 ? 0.8 : -0.4)).Bus = new SoundBus { Volume = 0.5f };
        Start(Clip(1, Rate, 1, (_, _) => 0.5)).Volume = 0.4f;
        Start(Tone(1)).Muted = true;

        var output = mixer.Mix(Frame);

        // One frame is 735 pairs of interleaved samples, so the first sample is left and the last
        // is right.
        Assert.Equal(735 * 2, output.Length);
        // The stereo clip passes the bus and the mixer: 0.8 x 0.5 x 0.5 = 0.2. The mono clip
        // reaches both channels with 0.5 x 0.4 x 0.5 = 0.1, and the muted tone adds nothing.
        Assert.Equal(0.2 + 0.1, output[0], 1e-3);
        Assert.Equal(-0.1 + 0.1, output[^1], 1e-3);
    }

    [Theory]
    [InlineData(Rate, 1f)]
    [InlineData(Rate, 1.37f)]
    [InlineData(Rate / 2, 1f)]
    [InlineData(48000, 0.5f)]
    public void Pitch_and_sample_rate_set_the_speed_with_and_without_a_device(int sampleRate, float pitch)
    {
        var silent = new Mixer();
        Voice heard = Start(Tone(1, sampleRate)), unheard = Start(Tone(1, sampleRate), silent);
        heard.Pitch = unheard.Pitch = pitch;

        var samples = new List<float>();
        // Both voices advance by the same frames, one mixed and one only skipped, so their times
        // must agree before each frame and they must end together.
        while (heard.IsPlaying)
        {
            Assert.Equal(heard.Time, unheard.Time, 1e-4);
            samples.AddRange(Hear(Frame));
            silent.Skip(Frame);
        }

        Assert.False(unheard.IsPlaying);
        // A one-second tone at pitch 0.5 lasts 2 s. The count comes in whole frames, so it may
        // overshoot by up to one.
        Assert.Equal(1 / pitch, (double)samples.Count / Rate, Frame * 1.01);
        // Half a second is there at each pitch: the shortest run, at 1.37, lasts about 0.73 s.
        for (var i = 0; i < Rate / 2; i += 97)
            Assert.Equal(Amplitude * Math.Sin(Math.Tau * Hertz * pitch * i / Rate), samples[i], 1e-3);
    }

    [Fact]
    public void A_loop_runs_through_its_seam_until_looping_is_switched_off()
    {
        var voice = Start(Tone(0.1));
        (voice.Loops, voice.Pitch) = (true, 1.3f);

        var samples = Hear(1);
        // One pass takes 0.1 / 1.3, about 0.077 s, so the comparison begins after the first seam.
        // The clip holds five whole cycles, which makes a seamless loop equal to an endless sine.
        for (var i = Rate / 10; i < samples.Length; i++)
            Assert.Equal(Amplitude * Math.Sin(Math.Tau * Hertz * 1.3f * i / Rate), samples[i], 1e-3);

        voice.Loops = false;
        // Less than one pass is left, so 0.1 s is enough to reach the end, where the time goes
        // back to 0.
        Hear(0.1);
        Assert.Equal((false, 0), (voice.IsPlaying, voice.Time));
    }

    [Theory]
    [InlineData("stop", 0)]
    [InlineData("pause", 0)]
    [InlineData("pause all", 0)]
    [InlineData("mute", 0)]
    [InlineData("quieter", 0.1f)]
    [InlineData("seek", Amplitude)]
    [InlineData("restart", Amplitude)]
    [InlineData("another clip", Amplitude)]
    public void A_change_on_the_crest_of_a_wave_does_not_click(string change, float peakAfterwards)
    {
        var voice = Start(Tone(1));
        // 0.105 s is 5.25 cycles, which puts the last sample on a crest, where sudden silence
        // would make a step of the full amplitude.
        var before = Hear(0.105);
        Assert.Equal(Amplitude, before[^1], 1e-2);

        // Seeking to 0.515 s, which is 25.75 cycles, leaps from a crest to a trough, the widest
        // jump this wave allows. The last arm joins two delegates that run in order: the new clip
        // is set, then played.
        Action apply = change switch
        {
            "stop" => voice.Stop,
            "pause" => () => voice.Paused = true,
            "pause all" => () => mixer.Paused = true,
            "mute" => () => voice.Muted = true,
            "quieter" => () => mixer.Volume = 0.2f,
            "seek" => () => voice.Time = 0.515f,
            "restart" => voice.Play,
            _ => (() => voice.Clip = Tone(0.5)) + (Action)voice.Play,
        };
        apply();
        var after = Hear(0.1);
        // The first 50 ms are left out, as the change may fade in over them.
        Assert.Equal(peakAfterwards, after[(Rate / 20)..].Max(), 1e-3);

        (voice.Paused, voice.Muted, mixer.Paused) = (false, false, false);
        // The third stretch is heard after pause and mute are lifted, so resuming is checked for
        // clicks too.
        float[] all = [.. before, .. after, .. Hear(0.1)];
        // The tone itself moves by at most 2π x 50 x 0.5 / 44100, about 0.0036 per sample; the
        // limit leaves room for a fade but not for a jump.
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.012);
    }

    [Fact]
    public void A_pause_holds_the_place_but_muting_does_not()
    {
        Voice held = Start(Tone(1)), exempt = Start(Tone(1)), muted = Start(Tone(1));
        exempt.IgnoresMixerPause = muted.IgnoresMixerPause = muted.Muted = true;
        Hear(0.2);

        mixer.Paused = true;
        Hear(0.3);

        Assert.True(held.IsPlaying);
        // The held voice stays at 0.2, while the two exempt from the pause go on to 0.2 + 0.3 =
        // 0.5, heard or not.
        Assert.Equal([0.2f, 0.5f, 0.5f], [held.Time, exempt.Time, muted.Time]);
    }

    [Fact]
    public void A_loud_mix_is_turned_down_instead_of_clipped_and_bad_numbers_do_no_harm()
    {
        // Eight tones in phase add up to a crest of 4, far above the ceiling.
        for (var i = 0; i < 8; i++)
            Start(Tone(0.5));
        Start(Tone(0.5)).Volume = float.NaN;
        Start(Tone(0.5)).Pitch = float.PositiveInfinity;

        var loud = Hear(0.5)[(Rate / 4)..];
        Assert.InRange(loud.Max(Math.Abs), 0.9, Mixer.Ceiling + 1e-6);
        // A sine's root mean square is its peak divided by √2. Clipping would flatten the crests
        // and push it towards the ceiling itself, so this tells turning down from cutting off.
        var sineRootMeanSquare = Mixer.Ceiling / Math.Sqrt(2);
        Assert.Equal(sineRootMeanSquare, Math.Sqrt(loud.Average(sample => sample * sample)), 0.08);

        // The loud clips have ended, so a single tone must be back at its own level after one
        // second.
        Start(Tone(2));
        Assert.Equal(Amplitude, Hear(2)[Rate..].Max(), 1e-2);
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        Start(Tone(0.1)).Loops = true;
        for (var i = 0; i < 300; i++)
            mixer.Mix(Frame);

        // The runtime may allocate once while it recompiles the hot path in the middle of a stretch; mixing that
        // allocates does so in every stretch.
        Assert.Contains(0L, Enumerable.Range(0, 3).Select(_ => AllocatedWhileMixing(100)).ToArray());
    }

    long AllocatedWhileMixing(int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            mixer.Mix(Frame);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    static SoundClip Tone(double seconds, int sampleRate = Rate) =>
        Clip(1, sampleRate, seconds, (time, _) => Amplitude * Math.Sin(Math.Tau * Hertz * time));

    static SoundClip Clip(int channels, int sampleRate, double seconds, Func<double, int, double> wave)
    {
        var frames = (int)Math.Round(seconds * sampleRate);
        // Samples are interleaved: index i belongs to frame i / channels and channel i % channels.
        var samples = Enumerable.Range(0, frames * channels)
            .Select(i => (short)(wave((double)(i / channels) / sampleRate, i % channels) * short.MaxValue));
        return new SoundClip("test", new DecodedSound(new OggFormat(channels, sampleRate, frames), [.. samples]));
    }

    static Voice Start(SoundClip clip, Mixer on)
    {
        var voice = new Voice(on) { Clip = clip };
        voice.Play();
        return voice;
    }

    Voice Start(SoundClip clip) => Start(clip, mixer);

    /// <summary>The left channel of the next stretch of output.</summary>
    float[] Hear(double seconds) => [.. mixer.Mix(seconds).ToArray().Where((_, i) => i % 2 == 0)];
}
