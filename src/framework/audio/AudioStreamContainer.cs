using System.Collections;
using Kelo.Utility;

namespace Kelo.Audio;

/// <summary>One audio group: a pool of streams that share a stored volume and mute.</summary>
public sealed class AudioStreamContainer
{
    public const string settings_volume_pref = "kelogroupvolume";
    public const string settings_muted_pref = "kelogroupmuted";

    const float FadeStepSeconds = 0.2f;

    // What rounding leaves of a fade must not cost it another step.
    const float Rounding = 1e-5f;

    readonly string stream_type_name;
    readonly AudioGroupSettings group_settings;
    readonly List<AudioStream> elements = [];
    readonly SafeEvent<Action<bool>> groupMuted = new();
    float volume;
    bool mute;
    Routine? fadeVolumeAction;

    public AudioStreamContainer(AudioGroupSettings group_settings, string name)
    {
        this.group_settings = group_settings;
        stream_type_name = name;
        Solo = group_settings.isSoloGroup;
        volume = Prefs.GetFloat(settings_volume_pref + name, 1);
        mute = Prefs.GetInt(settings_muted_pref + name, 0) == 1;
        src_parent = SceneObject.Create($"[{name}] AudioSources");
        src_parent.KeepAcrossScenes();
    }

    /// <summary>Lets an outside player count its own sounds of that name, or all of them when the name is null.</summary>
    public delegate void CounterCallback(string? snd_name, ref int counter);

    /// <summary>Asked when the group finds no such sound among its own.</summary>
    public event CounterCallback? OnSoundPlayingRequest;

    public event CounterCallback? OnStopSound;

    /// <summary>Raised with the group's volume times its multiplier.</summary>
    public event Action<float>? OnGroupVolumeChanged;

    public event Action<bool> OnGroupMuted { add => groupMuted.Add(value); remove => groupMuted.Remove(value); }

    public float Volume { get => volume; set => SetVolume(value, save_prefs: false); }

    /// <summary>Whether a new sound first stops the group's others.</summary>
    public bool Solo { get; set; }

    /// <summary>Whether the group's pitch follows the game's time scale.</summary>
    public bool HandleTimeScale
    {
        get;
        set
        {
            field = value;
            foreach (var stream in elements)
                stream.ResetSourcePitch();
        }
    }

    /// <summary>The object that holds every pooled source.</summary>
    internal SceneObject src_parent { get; }

    string LogPrefix => $"Audio group {stream_type_name}";

    public bool IsMusicLike() => group_settings.isMusicLike;

    public bool IsMuted() => mute;

    public float VolumeMultiplierForStreams() => volume * group_settings.volume_multiplier;

    public void Mute(bool param, bool save_prefs)
    {
        mute = param;
        if (save_prefs)
        {
            Prefs.SetInt(settings_muted_pref + stream_type_name, param ? 1 : 0);
            NextFrameCall.SavePrefs();
        }

        foreach (var stream in elements)
            stream.SetMute(stream.mute_self);
        groupMuted.Invoke(param);
    }

    /// <summary>Sets the volume at once. A running fade goes on from there.</summary>
    public void SetVolume(float volume, bool save_prefs)
    {
        if (save_prefs)
            StoreVolume(volume);
        Announce(volume);
        this.volume = volume;
    }

    public void SetVolume(float volume, float duration, bool save_prefs)
    {
        if (duration <= 0)
        {
            SetVolume(volume, save_prefs);
            return;
        }

        if (save_prefs)
            StoreVolume(volume);
        fadeVolumeAction?.Stop();
        fadeVolumeAction = CoroutineHandler.Start(FadeGropupVolume(Maths.Clamp01(volume), duration));
    }

    /// <summary>Stops the sounds that have a clip of that name anywhere in their sequence, and counts them.</summary>
    public int StopSound(string? snd_name, float fade_duration)
    {
        if (string.IsNullOrEmpty(snd_name))
            return 0;

        KeloDebug.Audio.Log($"StopSound {snd_name} with fade {fade_duration}");
        var matches = elements.FindAll(stream => stream.IsPlayingClip(snd_name, searchInWholeSequence: true));
        foreach (var stream in matches)
            stream.Stop(fade_duration);
        return Raise(OnStopSound, snd_name, matches.Count);
    }

    public void StopSounds(float fade_duration)
    {
        // A stream on a caller's source leaves the list when it stops, so walk a copy.
        var streams = elements.ToArray();
        foreach (var stream in streams)
            stream.Stop(fade_duration);
        Raise(OnStopSound, null, streams.Length);
    }

    public void Release() => StopSounds(0);

    public bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence) =>
        !string.IsNullOrEmpty(snd_name)
        && (FindPlaying(snd_name, searchInWholeSequence) is not null || Raise(OnSoundPlayingRequest, snd_name, 0) > 0);

    public bool IsSoundPlayingAny() =>
        elements.Exists(static stream => stream.playing) || Raise(OnSoundPlayingRequest, null, 0) > 0;

    public PlayingSound? GetPlaying(string? snd_name) =>
        !string.IsNullOrEmpty(snd_name) && FindPlaying(snd_name, searchInWholeSequence: true) is { } stream
            ? new PlayingSound(stream)
            : null;

    public IEnumerable<PlayingSound> GetAllPlaying() =>
        elements.ToArray().Where(stream => stream.playing).Select(stream => new PlayingSound(stream));

    /// <summary>The solo rule: makes way for a new sound, but cuts off none whose end somebody waits for.</summary>
    public void OnPrepareNewSound()
    {
        if (!Solo)
            return;

        var counter = elements.Count;
        foreach (var stream in elements.ToArray())
        {
            if (stream.OnComplete is null)
            {
                stream.Stop(0);
                continue;
            }

            counter--;
            KeloDebug.Audio.Error($"[{stream_type_name}] Sound {stream.GetClipName()} "
                + "cannot be stopped due to SOLO playback, as it has listeners for OnComplete.");
        }

        Raise(OnStopSound, null, counter);
    }

    /// <summary>An idle pooled stream; the pool grows when there is none.</summary>
    public AudioStream GetEmpty()
    {
        if (elements.Find(static stream => stream.IsPooled && !stream.playing) is { } idle)
            return idle;

        KeloDebug.Audio.Log($"Creating new stream on group {stream_type_name}");
        return new AudioStream(src_parent.Add<SoundSource>(), this);
    }

    public void BindStream(AudioStream stream) => elements.Add(stream);

    public void UnbindStream(AudioStream stream) => elements.Remove(stream);

    AudioStream? FindPlaying(string snd_name, bool searchInWholeSequence)
    {
        foreach (var stream in elements)
        {
            if (stream.IsPlayingClip(snd_name, searchInWholeSequence))
                return stream;
        }

        return null;
    }

    IEnumerator FadeGropupVolume(float target, float duration)
    {
        var step = Math.Abs(volume - target) / duration * FadeStepSeconds;
        var wait = Wait.RealSeconds(FadeStepSeconds);
        while (volume != target)
        {
            volume = Math.Abs(target - volume) < step + Rounding ? target : Maths.Approach(volume, target, step);
            Announce(volume);
            yield return wait;
        }
    }

    void StoreVolume(float value)
    {
        Prefs.SetFloat(settings_volume_pref + stream_type_name, value);
        NextFrameCall.SavePrefs();
    }

    void Announce(float newVolume)
    {
        var effective = newVolume * group_settings.volume_multiplier;
        foreach (var stream in elements)
            stream.OnGroupVolume(effective);
        Utils.InvokeGuarded(() => OnGroupVolumeChanged?.Invoke(effective), LogPrefix);
    }

    int Raise(CounterCallback? listeners, string? snd_name, int counter)
    {
        try
        {
            listeners?.Invoke(snd_name, ref counter);
        }
        catch (Exception e)
        {
            Utils.LogException(e, LogPrefix);
        }

        return counter;
    }
}
