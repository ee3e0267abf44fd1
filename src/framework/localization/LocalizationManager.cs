/*
 * Answers requests for strings and sound clips from two sources that change at different moments:
 * clips sit in the storage, strings in a LocalizationText that a load job delivers later.
 * Initialize comes first and hands the storage a language. Once its clips are in, the storage
 * calls InitLanguageText, and the job's answer ends in ResultLoadTextHandler, which swaps the
 * table and raises OnTextLoaded. Until then strings may still be in the earlier language.
 */
using Kelo.Utility;
using static Kelo.Languages;

namespace Kelo.Localization;

/// <summary>Texts by key and sound clips by name, in the current language.</summary>
public static class LocalizationManager
{
    const string TooEarly =
        "early. Resources are still being analyzed. Everything should be ready during the transition from the initialization scene.";

    // The table asked for last; a slower answer for an earlier language must not replace it.
    static Language wanted_text_lang;

    /// <summary>
    /// Forwards to a static event of the storage class, so handlers can subscribe before Initialize
    /// and stay subscribed if the storage is replaced.
    /// </summary>
    public static event Action<Language> OnLanguageLoaded
    {
        add => LocalizationStorage.OnLanguageLoaded.Add(value);
        remove => LocalizationStorage.OnLanguageLoaded.Remove(value);
    }

    /// <summary>Raised when a text table has arrived, which from the web is some time after its language was loaded.</summary>
    internal static SafeEvent<Action<Language>> OnTextLoaded { get; } = new();

    public static LocalizationText? localization_text { get; set; }

    public static LocalizationStorage? storage { get; set; }

    public static Language loaded_text_lang => localization_text?.loaded_lang ?? Language.None;

    /// <param name="target">None lets the storage choose.</param>
    public static void Initialize(LocalizationStorage storage_handler, Language target = Language.None)
    {
        // Set before the load, which may raise OnLanguageLoaded before it returns; a handler that
        // calls GetSound needs the storage by then.
        storage = storage_handler;
        if (target == Language.None)
            storage_handler.InitLanguage();
        else
            storage_handler.InitLanguage(target);
    }

    public static void SetLanguage(Language lang) => storage?.InitLanguage(lang);

    public static Language GetLanguage() => storage?.GetLoadedLang() ?? DetectLanguage(checkAvailable: false);

    public static string GetString(string key, string defValue = LocalizationText.empty)
    {
        if (localization_text is not null)
            return localization_text[key, defValue];

        // With format none no table gets loaded, so a missing one is no mistake of the caller.
        if (KeloSettings.settings.locale_text_format != TextFormat.none)
            KeloDebug.Localization.Error($"You try to get the string [{key}] {TooEarly}");
        return defValue;
    }

    public static SoundClip? GetSound(string name)
    {
        // Language clips win over language-free ones of the same name. While the language-free
        // table is empty its lookup succeeds with null, so null can be returned without an error.
        if (storage is null)
            KeloDebug.Localization.Error($"You try to get the AudioClip [{name}] {TooEarly}");
        else if (storage.TryGetSoundLang(name, out var clip) || storage.TryGetSoundNonLang(name, out clip))
            return clip;
        else
            KeloDebug.Localization.Error($"Sound [{name}] not found!");
        return null;
    }

    public static void AddSound(SoundClip? clip, bool multilanguage)
    {
        if (clip is null)
            KeloDebug.Localization.Error("You try to add the NULL AudioClip");
        else if (storage is null)
            KeloDebug.Localization.Error($"You try to add the AudioClip [{clip.Name}] {TooEarly}");
        else
            LocalizationStorage.AddSound(clip, multilanguage ? storage.language_sounds : storage.nonlanguage_sounds);
    }

    /// <summary>Starts to load the language's text table; the present one stays in use until it has arrived.</summary>
    public static void InitLanguageText(Language lang)
    {
        var settings = KeloSettings.settings;
        // Set even when no load starts. With English loaded, asking for German and then English
        // again starts no second job, but the late German answer is dropped.
        wanted_text_lang = lang;
        if (settings.locale_text_format is not TextFormat.none and var format && lang != loaded_text_lang)
            new LoadableLangText(settings.localized_text_path, format, ResultLoadTextHandler, lang).LoadOnZeroScene();
    }

    public static string FileExtension(TextFormat format) => format switch
    {
        TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ".json",
        TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ".xml",
        _ => "",
    };

    static void ResultLoadTextHandler(LocalizationText? result, bool successfully, Language lang)
    {
        if (lang != wanted_text_lang)
            return;

        if (successfully && result is not null)
        {
            // The table must know its language before handlers run, since loaded_text_lang is read
            // from it.
            result.loaded_lang = lang;
            localization_text = result;
            OnTextLoaded.Invoke(lang);
            return;
        }

        // Falls back to the main language once; if that table fails too, the condition is false
        // and the retries end.
        if (lang != GetMainLanguage())
            InitLanguageText(GetMainLanguage());
        KeloDebug.Localization.Warning($"Text file for {lang} not found !");
    }
}
