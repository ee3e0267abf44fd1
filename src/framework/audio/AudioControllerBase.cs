using Kelo.ADS.Core;
using Kelo.Localization;
using Kelo.SceneManagement;
using Kelo.Utility;

namespace Kelo.Audio;

/// <summary>Owns the audio groups, the master volume and pause, and the gate that keeps sounds out of a scene switch.</summary>
public partial class AudioControllerBase
{
    public const string main_volume_settings_pref = "KeloMainVolume";

    const float AdsMutedBelow = 0.01f;
    const float GateOpensAbove = 0.5f;

    static readonly AudioStreamContainer[] groups;
    static bool valid_play = true;

    // The sounds that the last pause held, other than music, and the frame in which that pause ended.
    static PlayingSound[] held_by_pause = [];
    static int pause_ended_in = -1;

    static AudioControllerBase()
    {
        SoundListener.Volume = Prefs.GetFloat(main_volume_settings_pref, 1);
        SoundListener.Paused = false;
        AdsInterop.muteSounds = GetVolume() < AdsMutedBelow;
        var settings = KeloSettings.settings.audio_groups;
        groups = [.. settings.Select((entry, index) => new AudioStreamContainer(entry, AudioGroupSettings.GetName(index)))];
        SceneLoaderBase.OnScreenObscured += OnSceneTransitionStart;
        SceneLoaderBase.OnLoadProgressChange += OnSceneLoadProgressChange;
        SceneLoaderBase.OnSceneLeaving += OnSceneLeaving;
        PauseManager.OnPause += OnPauseChanged;
    }

    public static void SetVolume(float volume, bool save_prefs)
    {
        SoundListener.Volume = volume;
        if (!save_prefs)
            return;

        Prefs.SetFloat(main_volume_settings_pref, volume);
        AdsInterop.muteSounds = volume < AdsMutedBelow;
    }

    public static float GetVolume() => SoundListener.Volume;

    public static void Mute(bool main_mute, bool save_prefs) => SetVolume(main_mute ? 0 : 1, save_prefs);

    public static bool IsMuted() => GetVolume() == 0;

    public static void Pause(bool param) => SoundListener.Paused = param;

    public static bool IsPaused() => SoundListener.Paused;

    public static void SetSoundsVolume(float volume, bool save_prefs) => SetGroupVolumes(music_like: false, volume, save_prefs);

    public static void SetMusicVolume(float volume, bool save_prefs) => SetGroupVolumes(music_like: true, volume, save_prefs);

    public static void MuteAllStreams(bool mute, bool save_prefs)
    {
        foreach (var group in groups)
            group.Mute(mute, save_prefs);
    }

    public static void EnableSounds(bool enable, bool save_prefs) => MuteAllStreams(!enable, save_prefs);

    public static bool IsEnabledSounds() => !IsMuted() && Array.Exists(groups, static group => !group.IsMuted());

    /// <summary>Stops the sounds of that name in every group, and counts them.</summary>
    public static int StopSound(string? snd_name, float fade_duration = 0) =>
        groups.Sum(group => group.StopSound(snd_name, fade_duration));

    public static void Release(bool leave_music)
    {
        foreach (var group in leave_music ? GetGroups(music_like: false) : groups)
            group.Release();
    }

    public static void ReleaseLeaveMusic() => Release(leave_music: true);

    public static AudioStreamContainer GetGroup(int index) => groups[index];

    public static IReadOnlyList<AudioStreamContainer> GetGroups() => groups;

    public static IEnumerable<AudioStreamContainer> GetGroups(bool music_like) =>
        groups.Where(group => group.IsMusicLike() == music_like);

    public static SoundClip? GetSound(string snd_name) => LocalizationManager.GetSound(snd_name);

    public static bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence = false)
    {
        foreach (var group in groups)
        {
            if (group.IsSoundPlaying(snd_name, searchInWholeSequence))
                return true;
        }

        return false;
    }

    public static void OnSceneTransitionStart()
    {
        ReleaseLeaveMusic();
        valid_play = false;
    }

    public static void OnSceneLoadProgressChange(float percent) => valid_play = percent > GateOpensAbove;

    static void OnPauseChanged(bool paused)
    {
        if (!paused)
        {
            pause_ended_in = Clock.Frame;
            return;
        }

        held_by_pause = [.. GetGroups(music_like: false).SelectMany(static group => group.GetAllPlaying())
            .Where(static sound => !sound.IgnoreListenerPause())];
    }

    // A sound that a pause held belongs to the scene being left, even when leaving it ends the pause: it is not heard again.
    static void OnSceneLeaving()
    {
        if (SoundListener.Paused || pause_ended_in == Clock.Frame)
        {
            foreach (var sound in held_by_pause)
                sound.Stop();
        }

        held_by_pause = [];
    }

    /// <summary>
    /// False while the scene in view is being left, and from the moment a scene switch has covered the screen until the
    /// next scene is half loaded.
    /// </summary>
    public static bool IsValidPlay() =>
        !Stage.ActiveScene.IsBeingLeft && (valid_play = valid_play || !SceneLoaderBase.IsLoadingLevel());

    /// <summary>Sets whether covering the screen stops sounds and closes the gate.</summary>
    public static void ReleaseOnChangeScene(bool enabled)
    {
        SceneLoaderBase.OnScreenObscured -= OnSceneTransitionStart;
        if (enabled)
            SceneLoaderBase.OnScreenObscured += OnSceneTransitionStart;
    }

    static void SetGroupVolumes(bool music_like, float volume, bool save_prefs)
    {
        foreach (var group in GetGroups(music_like))
            group.SetVolume(volume, save_prefs);
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    static void AddMuteMusicToHiddenMenu(UiRect parent)
    {
        var music = GetGroup(AudioGroupSettings.MUSIC);
        CanvasConstructor.AddToggle(parent, "Enable Music", !music.IsMuted(), (_, on) => music.Mute(!on, save_prefs: false));
    }
}
