using Kelo.Localization;
using Kelo.Utility;

namespace Kelo;

/// <summary>Which languages the game offers, which one the device speaks and which one the player chose.</summary>
public static partial class Languages
{
    const string ChoiceKey = "CurrentLanguage";

    public static event Action<Language> OnLangChange
    {
        add => LocalizationManager.OnLanguageLoaded += value;
        remove => LocalizationManager.OnLanguageLoaded -= value;
    }

    public static Language[] available_languages => KeloSettings.settings.available_languages;

    /// <summary>Picks between the two wordings of the messages that must be readable before any text table has loaded.</summary>
    internal static bool SpeaksRussian => GetLanguage() == Language.Russian;

    public static bool IsAvailable(Language lang) => available_languages.Contains(lang);

    /// <summary>Its place among the languages that ship with the game even when bundles are used; -1 when it does not.</summary>
    public static int IndexOfLocalStorage(Language lang) =>
        lang == Language.None ? -1 : Array.IndexOf(KeloSettings.settings.localized_local_storage, lang);

    public static bool IsLocalStorage(Language lang) => IndexOfLocalStorage(lang) >= 0;

    public static Language GetLanguage() => LocalizationManager.GetLanguage();

    public static string GetLanguageName() => GetLanguage().ToString();

    public static void SetLanguage(Language lang)
    {
        KeloDebug.Localization.Log($"SetLanguage: {lang}");
        LocalizationManager.SetLanguage(lang);
    }

    public static void SetLanguageByName(string lname)
    {
        if (Array.FindIndex(available_languages, lang => lang.ToString() == lname) is var index and >= 0)
            SetLanguage(available_languages[index]);
    }

    public static void SaveSetting(Language lang)
    {
        Prefs.SetInt(ChoiceKey, (int)lang);
        NextFrameCall.SavePrefs();
    }

    /// <summary>The language that everything falls back to.</summary>
    public static Language GetMainLanguage() =>
        available_languages.Length == 0 || IsAvailable(Language.English) ? Language.English : available_languages[0];

    public static Language GetNextLanguage()
    {
        var current = GetLanguage();
        var index = Array.IndexOf(available_languages, current);
        return index < 0 ? current : available_languages[(index + 1) % available_languages.Length];
    }

    public static Language GetSystemLanguage()
    {
        var lang = GetOSLanguage();
        KeloDebug.Localization.Log($"Device language is {lang}");
        return lang;
    }

    public static Language GetOSLanguage() => FinlterNotSupported(FromLocale(App.Locale));

    /// <summary>The stored choice, else the device's language.</summary>
    /// <param name="checkAvailable">Replaces a device language that the game does not offer.</param>
    public static Language DetectLanguage(bool checkAvailable)
    {
        var stored = (Language)Prefs.GetInt(ChoiceKey);
        if (stored != Language.None && IsAvailable(stored))
            return stored;

        var device = GetSystemLanguage();
        if (!checkAvailable || IsAvailable(device))
            return device;

        var substitute = GetOverrideLanguage(device);
        return IsAvailable(substitute) ? substitute : GetMainLanguage();
    }

    public static Language GetOverrideLanguage(Language target) =>
        target is Language.Belarusian or Language.Latvian or Language.Lithuanian or Language.Ukrainian ? Language.Russian : target;

    public static Language FinlterNotSupported(Language target) => target switch
    {
        Language.Catalan => Language.Spanish,
        ChineseSimplified or ChineseTraditional => Language.Chinese,
        _ => target,
    };

    public static bool IsMuslim() => GetOSLanguage() is Language.Arabic or Language.Indonesian or Language.Turkish or Language.Kazakh;
}
