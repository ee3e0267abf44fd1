/*
 * Fills the language-free clips once, on construction, and the language's clips at each switch,
 * then lets SetReadyLanguage start the text load and tell listeners.
 */
using Kelo.Utility;
using static Kelo.Languages;

namespace Kelo.Localization;

/// <summary>The storage whose clips are packed with the game.</summary>
public sealed class LocalizationResources : LocalizationStorage
{
    public const string multilanguage_path = "Sounds/MultiLanguage/";
    public const string nonlanguage_path = "Sounds/NonLanguage/";

    public LocalizationResources() => Refill(nonlanguage_sounds, SoundClip.LoadAll(nonlanguage_path));

    public override void InitLanguage() => InitLanguage(DetectLanguage(checkAvailable: true));

    public override void InitLanguage(Language required_lang)
    {
        if (required_lang == loaded_lang)
            return;

        if (IsAvailable(required_lang))
        {
            InitLanguageSounds(required_lang);
            return;
        }

        KeloDebug.Localization.Error($"Language are not available for project {required_lang}");
        // Announces the present language again without saving it, which also makes its text table
        // the wanted one. If none is loaded yet, nothing is raised.
        SetReadyLanguage(loaded_lang, save: false);
    }

    void InitLanguageSounds(Language required_lang)
    {
        KeloDebug.Localization.Log($"Initialization resources for {required_lang}");
        // Empties the table first, so clips added by AddSound for the previous language go too.
        Refill(language_sounds, SoundClip.LoadAll($"{multilanguage_path}{required_lang}/"));
        SetReadyLanguage(required_lang, save: true);
    }
}
