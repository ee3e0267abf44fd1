namespace TruckRally.Engine;

/// <summary>One line of the mixer: it plays one clip at a time.</summary>
sealed class Voice(Mixer mixer)
{
    const float HighestPitch = 8;

    Playhead head;
    OggFormat format = OggFormat.Silence;
    DecodedSound? sound;

    // Whether the last block of output ended in the middle of this voice's sound.
    bool sounding;

    /// <summary>Changing the clip stops the voice.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;

            // Read here, so that the mixing thread never waits for the disk.
            var newFormat = value?.Format ?? OggFormat.Silence;
            lock (mixer.Gate)
            {
                Stop();
                (field, format) = (value, newFormat);
            }
        }
    }

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool Muted { get; set; }
    public bool IgnoresMixerPause { get; set; }
    public SoundBus? Bus { get; set; }

    /// <summary>From the start of the sound until it ends or is stopped, through any pause.</summary>
    public bool IsPlaying { get; private set; }

    public bool Paused { get; set; }

    public float Time
    {
        get => (float)(head.Position / format.SampleRate);
        set
        {
            lock (mixer.Gate)
            {
                FadeOut();
                head.Position = value > 0 ? Math.Min((double)value * format.SampleRate, format.Frames) : 0;
            }
        }
    }

    float TargetGain => Muted ? 0 : Within(Volume, 1) * Within(Bus?.Volume ?? 1, 1) * Within(mixer.Volume, 1);

    /// <summary>Starts the clip from <see cref="Time"/>, or over again when it is playing.</summary>
    public void Play()
    {
        lock (mixer.Gate)
        {
            if (IsPlaying)
                Stop();
            (IsPlaying, Paused) = (Clip is not null, false);
            mixer.Add(this);
        }
    }

    public void Stop()
    {
        lock (mixer.Gate)
        {
            FadeOut();
            (IsPlaying, Paused) = (false, false);
            head.Position = 0;
            sound = null;
        }
    }

    /// <summary>Plays the given number of frames into the output, or only moves on when the output is empty.</summary>
    public void Advance(int frames, Span<float> output)
    {
        if (!IsPlaying || Clip is null)
            return;

        if (Paused || (mixer.Paused && !IgnoresMixerPause))
        {
            FadeOut();
            return;
        }

        head.Loops = Loops;
        head.Step = (double)Within(Math.Abs(Pitch), HighestPitch) * format.SampleRate / Mixer.SampleRate;
        var audible = !output.IsEmpty && (TargetGain > 0 || (sounding && head.Gain > 0));
        var goesOn = audible ? Render(Clip, frames, output) : head.Skip(frames, format.Frames);
        sounding &= audible && goesOn;
        if (!goesOn)
            Stop();
    }

    bool Render(SoundClip clip, int frames, Span<float> output)
    {
        sound ??= clip.Decode();
        if (!head.CanRead(sound, frames))
        {
            // Waiting a frame for the decoder is better than losing the start of the sound.
            FadeOut();
            return true;
        }

        // A clip begins at silence and keeps its attack; anywhere else it has to be faded in.
        if (!sounding)
            head.Gain = head.Position == 0 && !Loops ? TargetGain : 0;
        sounding = true;
        return head.AddTo(output, sound, TargetGain);
    }

    void FadeOut()
    {
        if (sounding && sound is not null)
            mixer.FadeOut(head, sound);
        sounding = false;
    }

    // Also turns NaN into 0, which would otherwise silence the whole mix for good.
    static float Within(float value, float limit) => value > 0 ? Math.Min(value, limit) : 0;
}
