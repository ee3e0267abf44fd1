/*
 * Drives one SoundSource through the life of a sound. Play copies the options of an AudioHandler
 * and then either plays a single clip, watched by a monitor routine, or hands over to an
 * AudioSequenceStream. A natural end arrives at CompleteStream, which calls Stop and then runs the
 * completion action; a requested end calls Stop alone. Volume, mute and pitch combine the sound's
 * own values with those of the container, so they should be changed through the setters here and
 * not on the source.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Kelo.Utility;

namespace Kelo.Audio;

/// <summary>One sound source of an audio group, pooled or lent by a caller, and the sound that it is playing.</summary>
public sealed class AudioStream
{
    /// <summary>The length, in seconds, that is answered for a sound that does not play.</summary>
    internal const float NominalLength = 0.1f;

    readonly AudioStreamContainer container;
    /// <summary>
    /// Waits for the end of a single clip. It is null for sequences, for looping sounds and when
    /// the request leaves stopping to the caller.
    /// </summary>
    Routine? sound_stop_monitor;
    Routine? smooth_volume_change_action;

    /// <summary>
    /// Binds the stream to its group. A source lent by a caller is unbound again in Stop, so such a
    /// stream belongs to the group for one sound only.
    /// </summary>
    public AudioStream(SoundSource src, AudioStreamContainer container)
    {
        this.src = src;
        this.container = container;
        src.PlaysWhenEnabled = false;
        container.BindStream(this);
    }

    public SoundSource src { get; }
    /// <summary>
    /// Set by Play and cleared by Stop, not read from the source, so it stays true during the
    /// pauses of a sequence.
    /// </summary>
    public bool playing { get; private set; }
    public bool paused { get; private set; }
    public bool mute_self { get; private set; }
    public float volume_self { get; private set; } = 1;
    public float pitch_self { get; private set; } = 1;
    public AudioSequenceStream? sequence_playing { get; private set; }

    /// <summary>Runs when the sound ends by itself, never when it is stopped.</summary>
    public Action? OnComplete { get; set; }

    /// <summary>Runs once, however the sound ends.</summary>
    public SafeEvent<Action> OnStop { get; } = new();

    /// <summary>
    /// A destroyed source counts as not pooled, so Stop removes its stream from the group.
    /// </summary>
    internal bool IsPooled => IsAttachedTo(container.src_parent);

    /// <summary>Whether there is a stream and its source still exists.</summary>
    public static implicit operator bool([NotNullWhen(true)] AudioStream? stream) => stream is { src.IsAlive: true };

    /// <param name="firstOnly">Plays the request's first clip straight on the source, without a sequence.</param>
    public PlayingSound Play(AudioHandler handler, bool firstOnly)
    {
        if (!src.IsAlive)
        {
            KeloDebug.Audio.Error("Play is called on null AudioSource");
            return PlayingSound.Empty;
        }

        OnComplete = handler.complete_action;
        // Drops the actions of an earlier sound before this request's own is added.
        OnStop.Clear();
        OnStop.Add(handler.stop_action);
        (playing, paused) = (true, false);
        // Must precede SetPitch, which reads this flag to decide whether the clock's scale
        // applies.
        src.IgnoresListenerPause = handler.ignore_pause;
        SetOutputMixerGroup(handler.mixer_group);
        SetPitch(handler.Pitch());
        // Clears only the stream's own mute; a muted group still silences the source.
        SetMute(false);
        SetVolume(handler.Volume());

        src.Stop();
        if (firstOnly)
            PlayFirstClip(handler);
        else
            PlaySequence(handler);
        return new PlayingSound(this);
    }

    public void SetVolume(float volume)
    {
        volume_self = volume;
        OnGroupVolume(container.VolumeMultiplierForStreams());
    }

    /// <summary>
    /// An own volume of 0.5 in a group at 0.4 gives 0.2 on the source, while volume_self stays 0.5
    /// for the next group change.
    /// </summary>
    public void OnGroupVolume(float volume) => src.Volume = volume_self * volume;

    public void SetMute(bool mute)
    {
        mute_self = mute;
        src.Muted = mute || container.IsMuted();
    }

    public void SetPitch(float pitch)
    {
        pitch_self = pitch;
        // With time scaling, pitch 1.2 at a clock scale of 0.5 plays at 0.6. pitch_self keeps the
        // unscaled 1.2, from which lengths are computed.
        src.Pitch = container.HandleTimeScale && !src.IgnoresListenerPause ? pitch * Clock.Scale : pitch;
    }

    public void SetOutputMixerGroup(SoundBus? mixerGroup) => src.Bus = mixerGroup;

    /// <summary>Changes how often a started sound plays; negative is endless.</summary>
    public void SetLoops(int repetitions)
    {
        // A sequence counts its own passes, so its source never loops. For a single clip, endless
        // looping removes the monitor that would complete it, and 0 or 1 brings the monitor back.
        src.Loops = sequence_playing is null && repetitions < 0;
        if (sequence_playing is not null)
            sequence_playing.repeats = repetitions;
        else if (repetitions < 0)
            KillSoundStopMonitor();
        else if (repetitions < 2)
            StartSoundStopMonitor();
        else
            LogClip("Set repetitions not supported for started single play. "
                + "Try set number of repetitions before Start playback.", error: true);
    }

    public void SetSmoothVolume(float duration, float target, Action? callback)
    {
        // Only one ramp may run, or two would pull the volume in different directions. The
        // callback of a ramp that is cut short does not run.
        smooth_volume_change_action?.Stop();
        if (duration <= 0)
        {
            SetVolume(target);
            callback?.Invoke();
        }
        else if (CoroutineHandler.Start(RampVolume(duration, Maths.Clamp01(target), callback)) is { IsDone: false } ramp)
            smooth_volume_change_action = ramp;
    }

    public void Pause(bool pause)
    {
        if (!src.IsAlive)
            KeloDebug.Audio.Error("Pause is called on null AudioSource");
        else if (!playing)
            KeloDebug.Audio.Error("Pause is called on non-playing AudioStream");
        else
            src.Paused = paused = pause;
    }

    /// <summary>
    /// The fade is limited to the time left, so that it finishes before the sound does: 2 seconds
    /// asked with 0.5 left gives 0.5. A looping source has no such limit. The sound ends as
    /// stopped, so OnComplete does not run.
    /// </summary>
    public void Stop(float fade_duration)
    {
        // A fade left running on an idle stream would silence the next sound that takes it.
        if (playing && src.IsAlive)
            SetSmoothVolume(src.Loops ? fade_duration : Math.Min(fade_duration, GetTimeLeft()), 0, Stop);
        else
            Stop();
    }

    public void Stop()
    {
        // Makes repeated calls harmless: a second Stop neither unbinds the stream nor raises
        // OnStop again.
        if (!playing)
            return;

        smooth_volume_change_action?.Stop();
        sequence_playing?.Stop();
        sequence_playing = null;
        if (!IsPooled)
            container.UnbindStream(this);
        KillSoundStopMonitor();
        playing = paused = false;

        if (src.IsAlive)
        {
            LogClip("Stopped");
            src.Stop();
            src.Clip = null;
        }
        else
            KeloDebug.Audio.Log("Stop is called on null AudioSource");

        // The actions come last, when the stream is already idle, so an OnStop action that calls
        // Stop returns at the guard above.
        OnComplete = null;
        OnStop.InvokeAndClear();
    }

    /// <summary>The natural end: the stream is free again before the completion action runs.</summary>
    public void CompleteStream()
    {
        if (!playing)
            return;

        // Copied first because Stop clears OnComplete. The OnStop actions therefore run before the
        // completion action.
        var completion = OnComplete;
        LogClip("Completed");
        Stop();
        Utils.InvokeGuarded(completion, "Audio On Complete");
    }

    /// <summary>
    /// Keeps an existing monitor, so one sound cannot complete twice; KillSoundStopMonitor must
    /// null the field before another can start.
    /// </summary>
    public void StartSoundStopMonitor() =>
        sound_stop_monitor ??= CoroutineHandler.Start(new WaitForEndAudio(this), CompleteStream);

    public void KillSoundStopMonitor()
    {
        sound_stop_monitor?.Stop();
        sound_stop_monitor = null;
    }

    /// <summary>
    /// For a sequence this is the length of a whole pass, however much has been played. A single
    /// clip of 3 seconds at normal pitch has 2 left after 1 second.
    /// </summary>
    public float GetTimeLeft() => playing ? sequence_playing?.length ?? GetLength() - src.Time : NominalLength;

    /// <summary>
    /// A clip of 3 seconds at pitch 1.5 takes 2; the absolute value keeps the length positive for a
    /// negative pitch. Without a clip the answer is 0.
    /// </summary>
    public float GetLength() => sequence_playing?.length ?? src.Clip?.Length / Math.Abs(pitch_self) ?? 0;

    public bool IsSequence() => sequence_playing is not null;

    /// <summary>
    /// Without the whole-sequence search only the clip on the source counts, which during a pause
    /// is still the previous one.
    /// </summary>
    public bool IsPlayingClip(string clip_name, bool searchInWholeSequence) =>
        playing && (searchInWholeSequence && sequence_playing is not null
            ? sequence_playing.Contains(clip_name)
            : GetClipName().Equals(clip_name, StringComparison.OrdinalIgnoreCase));

    public bool IsAttachedTo(SceneObject holder) => src.IsAlive && src.Object == holder;

    public string GetClipName() => src is { IsAlive: true, Clip: { } clip } ? clip.Name : "";

    public void LogClip(string msg, bool error = false)
    {
        if (!error && !KeloSettings.settings.audio_controller_debug)
            return;

        var line = $"Audio: {(src.IsAlive ? src.Name : "source is missing")} [{GetClipName()}] {msg}";
        if (error)
            Log.Error(line);
        else
            Log.Info(line);
    }

    /// <summary>
    /// Removes the clock's scale that SetPitch may have applied.
    /// </summary>
    internal void ResetSourcePitch() => src.Pitch = pitch_self;

    void PlayFirstClip(AudioHandler handler)
    {
        var clip = handler.audio_clips?[0];
        src.Loops = handler.Loop();
        src.Clip = clip;
        // The start wraps around the clip: 7 seconds into a clip of 3 starts at 1. Otherwise the
        // position is reset to 0.
        src.Time = handler.start_time > 0 && clip is not null ? handler.start_time % clip.Length : 0;
        src.Play();
        // Without the monitor nothing here completes the sound, so it counts as playing until it
        // is stopped.
        if (!src.Loops && handler.managed_call_stop)
            StartSoundStopMonitor();
        LogClip("Play");
    }

    void PlaySequence(AudioHandler handler)
    {
        // A source that looped would repeat its first clip instead of letting the sequence move
        // on.
        src.Loops = false;
        sequence_playing = new AudioSequenceStream(this, handler);
        if (KeloDebug.Audio.IsEnabled())
            KeloDebug.Audio.Log($"Playing sequence {Utils.ConvertToString(handler.audio_clips ?? [])}");
    }

    IEnumerator RampVolume(float duration, float target, Action? callback)
    {
        // The speed is fixed at the start: from 1 to 0 in 2 seconds is 0.5 per second. The loop
        // ends only when the volume equals the target exactly.
        var speed = Math.Abs(volume_self - target) / duration;
        while (volume_self != target)
        {
            // A sound that ignores the listener's pause fades on real time, others on the game
            // clock.
            SetVolume(Maths.Approach(volume_self, target, speed * (src.IgnoresListenerPause ? Clock.RealDelta : Clock.Delta)));
            yield return null;
        }

        callback?.Invoke();
    }
}
