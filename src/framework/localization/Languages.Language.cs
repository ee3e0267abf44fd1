namespace Kelo;

public static partial class Languages
{
    // Devices have numbers of their own for the two Chinese scripts.
    const Language ChineseSimplified = (Language)40;
    const Language ChineseTraditional = (Language)41;

    /// <summary>The numbers are stored in the preferences, and the names appear in paths and text tables.</summary>
    public enum Language
    {
        None, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch,
        English, Estonian, Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic,
        Indonesian, Italian, Japanese, Korean, Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian,
        Russian, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese,
        Hindi = 50, Filipino, Kazakh, Taiwanese,
    }

    static Language FromLocale(string tag) => tag.Split('-', '_', '.')[0].ToLowerInvariant() switch
    {
        "ar" => Language.Arabic,
        "eu" => Language.Basque,
        "be" => Language.Belarusian,
        "bg" => Language.Bulgarian,
        "ca" => Language.Catalan,
        "zh" => Language.Chinese,
        "cs" => Language.Czech,
        "da" => Language.Danish,
        "nl" => Language.Dutch,
        "et" => Language.Estonian,
        "fo" => Language.Faroese,
        "fi" => Language.Finnish,
        "fr" => Language.French,
        "de" => Language.German,
        "el" => Language.Greek,
        "he" or "iw" => Language.Hebrew,
        "hu" => Language.Hungarian,
        "is" => Language.Icelandic,
        "id" or "in" => Language.Indonesian,
        "it" => Language.Italian,
        "ja" => Language.Japanese,
        "ko" => Language.Korean,
        "lv" => Language.Latvian,
        "lt" => Language.Lithuanian,
        "no" or "nb" or "nn" => Language.Norwegian,
        "pl" => Language.Polish,
        "pt" => Language.Portuguese,
        "ro" => Language.Romanian,
        "ru" => Language.Russian,
        "sr" or "hr" or "bs" or "sh" => Language.SerboCroatian,
        "sk" => Language.Slovak,
        "sl" => Language.Slovenian,
        "es" => Language.Spanish,
        "sv" => Language.Swedish,
        "th" => Language.Thai,
        "tr" => Language.Turkish,
        "uk" => Language.Ukrainian,
        "vi" => Language.Vietnamese,
        "hi" => Language.Hindi,
        "fil" or "tl" => Language.Filipino,
        "kk" => Language.Kazakh,
        _ => Language.English,
    };
}
