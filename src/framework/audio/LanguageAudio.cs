using Kelo.Localization;

namespace Kelo.Audio;

/// <summary>The older way to a clip by name.</summary>
public static class LanguageAudio
{
    /// <param name="multilanguage">Has no effect: clips of both kinds are searched.</param>
    public static SoundClip? GetSoundByName(string name, bool multilanguage = true) => LocalizationManager.GetSound(name);
}
