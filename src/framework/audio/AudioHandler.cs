using Kelo.Utility;

namespace Kelo.Audio;

/// <summary>A request to play clips: set its options, then start it. Later options go to the sound, if they can.</summary>
public sealed class AudioHandler(SoundClip?[]? clips)
{
    const float GatedStopDelay = 1;

    bool loop;
    float volume = 1;
    float pitch = 1;
    int stream_group_id = AudioGroupSettings.FX;
    bool duplicates_allowed = true;
    PlayingSound playingSound = PlayingSound.Empty;

    public bool isSoundStarted => playingSound.IsPlaying();

    internal SoundClip?[]? audio_clips => clips;
    internal bool ignore_pause { get; private set; }
    internal bool managed_call_stop { get; private set; } = true;
    internal int repeats { get; private set; }
    internal float start_time { get; private set; }
    internal float[]? intervals { get; private set; }
    internal SoundBus? mixer_group { get; private set; }
    internal Action? complete_action { get; private set; }
    internal Action? stop_action { get; private set; }

    /// <summary>The seconds left to play; a request that has not started is started.</summary>
    public static implicit operator float(AudioHandler handler) =>
        handler.isSoundStarted ? handler.playingSound.TimeLeft() : handler.Play().Length();

    public bool Loop() => loop;

    public float Pitch() => pitch;

    public float Volume() => volume;

    public AudioHandler Group(int index) => BeforeStart("Group", () => stream_group_id = index);

    public AudioHandler LikeVoice() => Group(AudioGroupSettings.VOICE);

    public AudioHandler LikeMusic() => Group(AudioGroupSettings.MUSIC);

    public AudioHandler IgnorePause(bool ignore) => BeforeStart("Ignore Pause", () => ignore_pause = ignore);

    /// <summary>When duplicates are not allowed, the request joins a playing sound of its first clip instead.</summary>
    public AudioHandler AllowDuplicate(bool allow) => BeforeStart("AllowDuplicate", () => duplicates_allowed = allow);

    public AudioHandler StartTime(float seconds) => BeforeStart("StartTime", () => start_time = seconds);

    /// <summary>The pause before each clip, in seconds; one entry more is a pause after the last.</summary>
    public AudioHandler Intervals(float[]? pauses) => BeforeStart("Intervals", () => intervals = pauses);

    public AudioHandler AddIntervals(float[]? pauses) => pauses switch
    {
        null or [] => this,
        _ when intervals is null or [] => Intervals(pauses),
        _ => Intervals([.. intervals.Select((pause, i) => pause + pauses.ElementAtOrDefault(i))]),
    };

    /// <summary>A negative volume means 1.</summary>
    public AudioHandler Volume(float value) => AnyTime(() => volume = value < 0 ? 1 : value, sound => sound.Volume(value));

    public AudioHandler Loop(bool endless) => Loops(endless ? -1 : 0);

    /// <summary>How often to play: 0 and 1 are once, and negative is endless.</summary>
    public AudioHandler Loops(int repetitions) =>
        AnyTime(() => (repeats, loop) = (repetitions, repetitions < 0), sound => sound.Loops(repetitions));

    public AudioHandler Pitch(float value) => AnyTime(() => pitch = value, sound => sound.Pitch(value));

    public AudioHandler MixerGroup(SoundBus? group) => AnyTime(() => mixer_group = group, sound => sound.MixerGroup(group));

    public AudioHandler OnComplete(Action? action) => AnyTime(() => complete_action += action, sound => sound.OnComplete(action));

    public AudioHandler OnStop(Action? action) => AnyTime(() => stop_action += action, sound => sound.OnStop(action));

    public AudioHandler SetVolume(float value = 1) => Volume(value);

    public AudioHandler SetLoop(bool endless) => Loop(endless);

    public AudioHandler SetPitch(float value) => Pitch(value);

    public AudioHandler SetIgnorePause(bool ignore) => IgnorePause(ignore);

    public AudioHandler SetIntervals(float[]? pauses) => Intervals(pauses);

    public AudioHandler SetMixerGroup(SoundBus? group) => MixerGroup(group);

    /// <summary>Has no effect: a source of the caller's own is given to <see cref="Play"/>.</summary>
    public AudioHandler Source(SoundSource? source) => this;

    /// <summary>Has no effect: a request that is never started is not reported in any case.</summary>
    public AudioHandler DisableWarning() => this;

    /// <summary>A single clip then counts as playing until the caller stops it.</summary>
    public AudioHandler DisableManagedStopCall()
    {
        managed_call_stop = false;
        return this;
    }

    /// <summary>Starts the sound, on the caller's own source when there is one.</summary>
    public PlayingSound Play(SoundSource? source = null) => playingSound = Begin(source);

    /// <inheritdoc cref="Play"/>
    public PlayingSound Start(SoundSource? source = null) => Play(source);

    /// <summary>The request's sound, which is started unless it is playing.</summary>
    public PlayingSound Playing() => isSoundStarted ? playingSound : Play();

    /// <inheritdoc cref="Playing"/>
    public PlayingSound Wait() => Playing();

    /// <summary>Speaks the request and tells an animation when to talk; null, and no talking, when the group is muted.</summary>
    public PlayingSound? StartPhrase(Action<bool>? animation_action)
    {
        if (!isSoundStarted)
            LikeVoice();
        if (AudioControllerBase.GetGroup(stream_group_id).IsMuted())
            return null;

        if (animation_action is not null)
        {
            animation_action(true);
            OnComplete(() => animation_action(false));
        }

        return Playing();
    }

    /// <summary>The seconds that one pass takes, with its pauses and the frame that each change of clip costs.</summary>
    public float CalculateFullLength() => clips is null
        ? AudioStream.NominalLength
        : AudioStream.NominalLength
            + (intervals?.Take(clips.Length + 1).Sum() ?? 0)
            + clips.OfType<SoundClip>().Sum(clip => clip.Length / Math.Abs(pitch) + Clock.Delta);

    PlayingSound Begin(SoundSource? source)
    {
        if (clips is null or [])
            return PlayingSound.Empty.OnComplete(complete_action).OnStop(stop_action);

        if (!AudioControllerBase.IsValidPlay())
        {
            if (stop_action is not null)
                this.Invoke(stop_action, GatedStopDelay);
            return PlayingSound.Empty;
        }

        var group = AudioControllerBase.GetGroup(stream_group_id);
        if (!duplicates_allowed && group.GetPlaying(clips[0]?.Name) is { } twin && twin.IsPlaying())
            return Join(twin);

        group.OnPrepareNewSound();
        var stream = source is { IsAlive: true } ? new AudioStream(source, group) : group.GetEmpty();
        var sound = stream.Play(this, firstOnly: clips.Length == 1 && repeats <= 1 && intervals is null or []);
        complete_action = null;
        return sound;
    }

    PlayingSound Join(PlayingSound sound)
    {
        sound.OnComplete(complete_action).OnStop(stop_action).Volume(volume).Pitch(pitch).MixerGroup(mixer_group);
        return sound.IsSequence() ? sound.Loops(repeats) : sound.Loop(loop);
    }

    AudioHandler BeforeStart(string option, Action set) =>
        AnyTime(set, _ => KeloDebug.Audio.Error($"Can't be changed {option} after start"));

    AudioHandler AnyTime(Action set, Action<PlayingSound> forward)
    {
        if (isSoundStarted)
            forward(playingSound);
        else
            set();
        return this;
    }
}
