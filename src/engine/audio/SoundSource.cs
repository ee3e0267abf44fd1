namespace TruckRally.Engine;

/// <summary>Plays one clip at a time, equally loud wherever its object is. It stops when it is disabled or destroyed.</summary>
public sealed class SoundSource : Component
{
    readonly Voice voice = new(Mixer.Main);

    /// <summary>Changing the clip stops the sound.</summary>
    public SoundClip? Clip { get => voice.Clip; set => voice.Clip = value; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get => voice.Volume; set => voice.Volume = value; }

    /// <summary>The speed of playing: 2 is an octave up and over in half the time.</summary>
    public float Pitch { get => voice.Pitch; set => voice.Pitch = value; }

    public bool Loops { get => voice.Loops; set => voice.Loops = value; }

    /// <summary>A muted sound goes on unheard.</summary>
    public bool Muted { get => voice.Muted; set => voice.Muted = value; }

    public bool Paused { get => voice.Paused; set => voice.Paused = value; }
    public bool IgnoresListenerPause { get => voice.IgnoresMixerPause; set => voice.IgnoresMixerPause = value; }
    public SoundBus? Bus { get => voice.Bus; set => voice.Bus = value; }

    /// <summary>Whether it starts its clip by itself each time it is enabled.</summary>
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>The position in the clip, in seconds. It goes back to 0 when the sound ends.</summary>
    public float Time { get => voice.Time; set => voice.Time = value; }

    /// <inheritdoc cref="Voice.IsPlaying"/>
    public bool IsPlaying => voice.IsPlaying;

    /// <inheritdoc cref="Voice.Play"/>
    public void Play()
    {
        if (IsRunning)
            voice.Play();
        else
            Log.Warning($"{this} is not active, so it cannot play.");
    }

    public void Stop() => voice.Stop();

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
