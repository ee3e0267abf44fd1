using System.Diagnostics.CodeAnalysis;
using Kelo.Audio;
using Kelo.Localization;
using static Kelo.Languages;

namespace RateMePlugin;

public static partial class RateMeModule
{
    static PlayingSound activeSound = PlayingSound.Empty;

    /// <summary>Stops the spoken prompt, and starts it anew when told to play.</summary>
    public static void PlaySound(bool play)
    {
        activeSound.Stop();
        if (play && GetLocalisedAudio() is { } clip)
            activeSound = AudioController.PlaySound(clip, StreamGroup.VOICE);
    }

    /// <summary>The text table's entry under the key, or else the module's own prompt.</summary>
    public static string GetLocalisedText(string? localizedTextKey)
    {
        var entries = string.IsNullOrEmpty(localizedTextKey) ? null : LocalizationManager.localization_text?.data;
        return entries?.FirstOrDefault(entry => entry.key == localizedTextKey)?.text ?? GetLocalisedText();
    }

    /// <summary>The module's own prompt, from a file whose lines each hold a language's name, a separator and the text.</summary>
    public static string GetLocalisedText()
    {
        if (PackedFiles.ReadText($"texts/{resourcesFolderName}RateMeText.txt")?.Split('\n') is not { } lines)
        {
            Log.Error("RateMeText not found in Resources/RateMeModuleRes/ directory.");
            return "";
        }

        if ((TextIn(GetLanguageName()) ?? TextIn(nameof(Language.English))) is { } text)
            return text;

        Log.Error($"RateMeText have no text for {Language.English} language.");
        return "";

        string? TextIn(string language) =>
            Array.Find(lines, line => line.Length > language.Length && line.StartsWith(language, StringComparison.Ordinal))
                ?[(language.Length + 1)..].TrimEnd('\r');
    }

    public static SoundClip? GetLocalisedAudio() => TryGetLocalisedAudio(out var clip) ? clip : LoadAudioFromResources(GetLanguage());

    /// <summary>The game's own recording of the prompt, where it has one among its sounds.</summary>
    public static bool TryGetLocalisedAudio([NotNullWhen(true)] out SoundClip? clip)
    {
        clip = null;
        if (LocalizationManager.storage is { } storage && !storage.TryGetSoundLang(audioFileKeloName, out clip))
            storage.TryGetSoundNonLang(audioFileKeloName, out clip);
        return clip is not null;
    }

    public static SoundClip? LoadAudioFromResources(Language language)
    {
        if (SoundClip.Load($"Sounds/{resourcesFolderName}rateme_{language}") is { } clip)
            return clip;

        Log.Error($"Sound rateme_{language} not found in Resources/RateMeModuleRes/ directory.");
        return language == Language.English ? null : LoadAudioFromResources(Language.English);
    }
}
