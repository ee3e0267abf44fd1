/*
 * Turns clip names or clips into AudioHandler requests, and starts music and voice directly. A
 * list of several names goes through BuildSequence, which separates clips from pause markers.
 * Invalid input ends in Refuse, which returns a request without clips, so a caller can keep
 * chaining options without a null check. PlayMusic and PlayVoice choose a group first and then
 * share StartOrJoin.
 */
using System.Globalization;
using Kelo.Utility;

namespace Kelo.Audio;

public partial class AudioControllerBase
{
    /// <summary>Begins an entry of a list of names that is a pause: "||0.5" waits half a second.</summary>
    public const string PAUSE = "||";

    /// <summary>Builds a request for clips by name, one after another. Nothing is heard until it is started.</summary>
    public static AudioHandler Play(params string[]? sound) => sound switch
    {
        null or [] => Refuse("ArgumentNull - Audio clip names can not be empty!"),
        [var name] => new AudioHandler(GetSound(name) is { } clip ? [clip] : null),
        _ => BuildSequence(sound),
    };

    /// <summary>Builds a request for clips, one after another. Nothing is heard until it is started.</summary>
    public static AudioHandler Play(params SoundClip?[]? clip) => clip switch
    {
        null or [] => Refuse("ArgumentNull - AudioClips can not be empty!"),
        [null, ..] => Refuse("You're trying to play a NULL AudioClip! Check it."),
        _ => new AudioHandler(clip),
    };

    /// <summary>
    /// An empty list reaches Play as null and is refused there. The picked entry is looked up as a
    /// single name, so a pause marker has no meaning here.
    /// </summary>
    public static AudioHandler PlayRandom(params string[]? sound) => Play(PickOne(sound));

    public static AudioHandler PlayRandom(params SoundClip?[]? clip) => Play(PickOne(clip));

    public static PlayingSound PlayMusic(string name, float volume = 1, bool loop = true) =>
        StartOrJoin(Play(name).LikeMusic(), volume, loop);

    public static PlayingSound PlayMusic(SoundClip? clip, float volume = 1, bool loop = true) =>
        StartOrJoin(Play([clip]).LikeMusic(), volume, loop);

    public static PlayingSound PlayVoice(string snd_name, float volume_override = 1, bool loop = false) =>
        StartOrJoin(Play(snd_name).LikeVoice(), volume_override, loop);

    /// <summary>
    /// With duplicates off, a clip already playing in the group is not restarted: its volume, pitch
    /// and looping are updated, and that sound is returned.
    /// </summary>
    static PlayingSound StartOrJoin(AudioHandler request, float volume, bool loop) =>
        request.Volume(volume).AllowDuplicate(false).Loop(loop).Play();

    static T[]? PickOne<T>(T[]? choices) => choices is null or [] ? null : [Utils.GetRandomElement(choices)];

    /// <summary>
    /// For "a", "||0.5", "||0.25", "b", "||1" the clips are a and b and the intervals 0, 0.75 and
    /// 1.
    /// </summary>
    static AudioHandler BuildSequence(string[] names)
    {
        List<SoundClip> clips = [];
        List<float> intervals = [];
        var pause = 0f;
        foreach (var name in names)
        {
            if (name.StartsWith(PAUSE, StringComparison.Ordinal))
                pause += SecondsOf(name);
            else if (GetSound(name) is { } clip)
            {
                clips.Add(clip);
                // Clip and pause are added together to keep both lists aligned. A name that is not
                // found adds neither, so its pause carries over to the next clip.
                intervals.Add(pause);
                pause = 0;
            }
        }

        if (clips.Count == 0)
            return Refuse($"No sound was found for a queue! Sound Names: {string.Join(", ", names)}");
        if (pause > 0)
            intervals.Add(pause);
        return new AudioHandler([.. clips]).Intervals([.. intervals]);
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike under every device locale; text that is not a number
    /// counts as no pause.
    /// </summary>
    static float SecondsOf(string marker) =>
        float.TryParse(marker.AsSpan(PAUSE.Length), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    static AudioHandler Refuse(string error)
    {
        KeloDebug.Audio.Error(error);
        return new AudioHandler(null);
    }
}
