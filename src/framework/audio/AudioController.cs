/*
 * Lets callers play, stop, mute and set the volume of sounds by StreamGroup instead of by group
 * index. Each PlaySound overload builds a request with the inherited Play, passes it through
 * Request for its group, volume and looping, and starts it at once. The overloads that take a
 * SoundSource finish in PlayOn and return seconds, the others return the sound. No state is kept
 * here: the groups and the gate that can refuse a sound belong to AudioControllerBase.
 */
namespace Kelo.Audio;

/// <summary>The game's way to its sounds, with the groups addressed by name.</summary>
public sealed class AudioController : AudioControllerBase
{
    /// <summary>
    /// The enum value is used directly as an array index, so the order of StreamGroup must match
    /// the order of the groups in the settings.
    /// </summary>
    public static AudioStreamContainer GetGroup(StreamGroup group) => GetGroup(index: (int)group);

    public static void SetStreamsVolume(StreamGroup group, float volume) => GetGroup(group).Volume = volume;

    public static void SetStreamsVolume(float volume, StreamGroup group) => SetStreamsVolume(group, volume);

    /// <summary>
    /// Reaches all groups of the chosen kind, music-like or not, rather than one group, and does
    /// not save the volume.
    /// </summary>
    public static void SetStreamsVolume(float volume, bool is_music)
    {
        if (is_music)
            SetMusicVolume(volume, save_prefs: false);
        else
            SetSoundsVolume(volume, save_prefs: false);
    }

    public static void MuteStreams(StreamGroup group, bool param, bool save_settings = false) =>
        GetGroup(group).Mute(param, save_settings);

    /// <summary>
    /// Muting is the inverse of enabling, hence the negation; unlike a plain MuteStreams call, this
    /// one asks for the setting to be saved.
    /// </summary>
    public static void EnableMusic(bool param) => MuteStreams(StreamGroup.MUSIC, !param, save_settings: true);

    public static float GetGroupVolume(StreamGroup group) => GetGroup(group).Volume;

    public static float GetStreamVolume(StreamGroup group) => GetGroupVolume(group);

    public static int StopSound(string? snd_name, StreamGroup group) => GetGroup(group).StopSound(snd_name, 0);

    public static void Release(StreamGroup group) => GetGroup(group).Release();

    public static bool IsSoundPlaying(string? snd_name, StreamGroup group) =>
        GetGroup(group).IsSoundPlaying(snd_name, searchInWholeSequence: false);

    /// <summary>
    /// The clip is wrapped in an array, so a null clip meets the check in Play: an error is logged
    /// and nothing starts.
    /// </summary>
    public static PlayingSound PlaySound(
        SoundClip? clip, StreamGroup group = StreamGroup.FX, float volume_override = 1, bool loop = false) =>
        Request(Play([clip]), group, volume_override, loop).Play();

    public static PlayingSound PlaySound(
        string snd_name, StreamGroup group = StreamGroup.FX, float volume_override = 1, bool loop = false) =>
        Request(Play(snd_name), group, volume_override, loop).Play();

    /// <summary>
    /// Only a null first clip is refused; a later null is skipped by the sequence, though its
    /// interval is still waited.
    /// </summary>
    public static PlayingSound PlaySound(
        SoundClip?[] clips, StreamGroup group = StreamGroup.FX, float[]? intervals = null,
        float volume_override = 1, bool loop = false) =>
        Request(Play(clips).Intervals(intervals), group, volume_override, loop).Play();

    public static PlayingSound PlaySound(
        string[] snd_name, StreamGroup group = StreamGroup.FX, float interval = 0, float volume_override = 1, bool loop = false) =>
        Request(Spaced(snd_name, interval), group, volume_override, loop).Play();

    /// <summary>Plays on the caller's own source, and answers the seconds that it will take.</summary>
    public static float PlaySound(
        SoundClip? clip, SoundSource? custom_src, StreamGroup group,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        PlayOn(custom_src, Request(Play([clip]), group, volume_override, loop), pitch, on_complete);

    public static float PlaySound(
        string snd_name, SoundSource? custom_src, StreamGroup group = StreamGroup.FX,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        PlayOn(custom_src, Request(Play(snd_name), group, volume_override, loop), pitch, on_complete);

    public static float PlaySound(
        SoundClip?[] clips, SoundSource? custom_src, StreamGroup group = StreamGroup.FX, float[]? intervals = null,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        PlayOn(custom_src, Request(Play(clips).Intervals(intervals), group, volume_override, loop), pitch, on_complete);

    public static float PlaySound(
        string[] snd_name, SoundSource? custom_src, StreamGroup group = StreamGroup.FX, float interval = 0,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        PlayOn(custom_src, Request(Spaced(snd_name, interval), group, volume_override, loop), pitch, on_complete);

    /// <summary>
    /// Runs before the start, so the options are stored in the request. A negative volume becomes
    /// 1, and loop turns into endless repeats.
    /// </summary>
    static AudioHandler Request(AudioHandler handler, StreamGroup group, float volume, bool loop) =>
        handler.SetGroup(group).Volume(volume).Loop(loop);

    /// <summary>
    /// The interval is added before every clip, the first included, on top of any pause markers.
    /// For "a", "||1", "b" with 0.5, the pauses 0 and 1 become 0.5 and 1.5; the surplus third entry
    /// is ignored.
    /// </summary>
    static AudioHandler Spaced(string[] names, float interval) =>
        Play(names).AddIntervals(interval > 0 ? [.. Enumerable.Repeat(interval, names.Length)] : null);

    /// <summary>
    /// Pitch and completion are set before Play because the stream takes them over as it starts. A
    /// null or destroyed source falls back to a pooled stream of the group.
    /// </summary>
    static float PlayOn(SoundSource? source, AudioHandler request, float pitch, Action? on_complete) =>
        request.Pitch(pitch).OnComplete(on_complete).Play(source).TimeLeft();
}
