using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Kelo.Utility;

namespace Kelo.Audio;

/// <summary>The handle of a playing sound. It turns empty, and harmless, when the sound stops; a routine can wait on it.</summary>
public sealed class PlayingSound : IEnumerator, IDisposable
{
    const int HashOffset = -1280045523;

    readonly bool allowWarnings;
    AudioStream? stream;

    public PlayingSound(AudioStream? stream)
    {
        if (!stream || !stream.playing)
            return;

        this.stream = stream;
        allowWarnings = true;
        stream.OnStop.Add(Dispose);
    }

    public static PlayingSound Empty { get; } = new(null);

    public object? Current => null;

    AudioStream? Checked => CheckAllow() ? stream : null;

    public static implicit operator float(PlayingSound sound) => sound.TimeLeft();

    /// <summary>Handles are equal when they hold the same stream. An empty handle equals null.</summary>
    public static bool operator ==(PlayingSound? a, PlayingSound? b) => ReferenceEquals(a?.stream, b?.stream);

    public static bool operator !=(PlayingSound? a, PlayingSound? b) => !(a == b);

    public bool CheckAllow()
    {
        if (stream is null && allowWarnings)
            KeloDebug.Audio.Log("Can not access the stream because it is already completed!");
        return stream is not null;
    }

    public bool IsPlaying() => stream is { playing: true };

    public bool IsSequence() => Checked?.IsSequence() ?? false;

    public bool IsPaused() => Checked?.paused ?? false;

    public float Volume() => Checked?.volume_self ?? 1;

    public bool Mute() => Checked?.mute_self ?? false;

    public bool Loop() => Loops() == -1;

    public int Loops() => Checked is { } live ? live.sequence_playing?.repeats ?? (live.src.Loops ? -1 : 0) : 0;

    public bool IgnoreListenerPause() => Checked?.src.IgnoresListenerPause ?? false;

    public SoundClip? Clip() => stream?.src.Clip;

    public float Length() => stream?.GetLength() ?? AudioStream.NominalLength;

    public float TimeLeft() => Checked?.GetTimeLeft() ?? AudioStream.NominalLength;

    public float Time() => Checked?.src.Time ?? 0;

    public float Pitch() => Checked?.pitch_self ?? 1;

    public SoundBus? MixerGroup() => Checked?.src.Bus;

    /// <summary>A negative volume means 1.</summary>
    public PlayingSound Volume(float volume) => Set(volume < 0 ? 1 : volume, static (live, value) => live.SetVolume(value));

    public PlayingSound Loop(bool loop) => Loops(loop ? -1 : 0);

    public PlayingSound Loops(int repetitions) => Set(repetitions, static (live, value) => live.SetLoops(value));

    public PlayingSound Mute(bool mute) => Set(mute, static (live, value) => live.SetMute(value));

    public PlayingSound Pitch(float pitch) => Set(pitch, static (live, value) => live.SetPitch(value));

    public PlayingSound MixerGroup(SoundBus? group) => Set(group, static (live, value) => live.SetOutputMixerGroup(value));

    public PlayingSound Time(float seconds) => Set(seconds, static (live, value) => live.src.Time = value);

    public PlayingSound Pause(bool pause) => Set(pause, static (live, value) => live.Pause(value));

    public PlayingSound FadeVolume(float target, float duration, Action? callback = null)
    {
        Checked?.SetSmoothVolume(duration, target, callback);
        return this;
    }

    /// <summary>Calls back when the sound ends by itself; in the next frame when it is already over.</summary>
    public PlayingSound OnComplete(Action? action) => Subscribe(action, static (live, value) => live.OnComplete += value);

    /// <summary>Calls back however the sound ends; in the next frame when it is already over.</summary>
    public PlayingSound OnStop(Action? action) => Subscribe(action, static (live, value) => live.OnStop.Add(value));

    public void Stop() => stream?.Stop();

    public void Stop(float fade_duration) => stream?.Stop(fade_duration);

    public PlayingSound Wait() => this;

    /// <summary>Gives the sound's source when it is one of its group's pool.</summary>
    public bool TryGetSource([NotNullWhen(true)] out SoundSource? source)
    {
        source = stream is { IsPooled: true } ? stream.src : null;
        return source is not null;
    }

    /// <summary>Lets go of the sound, which plays on.</summary>
    public void Dispose()
    {
        stream?.OnStop.Remove(Dispose);
        stream = null;
    }

    /// <summary>A routine waits for the sound's end, and then for the scene switch that may have cut it off.</summary>
    public bool MoveNext() => stream is not null || !AudioControllerBase.IsValidPlay();

    public void Reset()
    {
    }

    public override bool Equals(object? obj) => stream is not null && obj is PlayingSound other && this == other;

    public override int GetHashCode() => unchecked((stream?.GetHashCode() ?? 0) + HashOffset);

    PlayingSound Set<T>(T value, Action<AudioStream, T> apply)
    {
        if (Checked is { } live)
            apply(live, value);
        return this;
    }

    PlayingSound Subscribe(Action? action, Action<AudioStream, Action?> add)
    {
        if (Checked is { } live)
            add(live, action);
        else if (action is not null)
            NextFrameCall.Add(action);
        return this;
    }
}
