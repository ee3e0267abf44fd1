using Kelo.Utility;
using static Kelo.Languages;

namespace Kelo.Localization;

/// <summary>Holds the current language's sound clips and those that need no language, wherever they come from.</summary>
public abstract class LocalizationStorage
{
    internal static SafeEvent<Action<Language>> OnLanguageLoaded { get; } = new();

    protected internal Dictionary<string, SoundClip> language_sounds { get; } = new(StringComparer.OrdinalIgnoreCase);

    protected internal Dictionary<string, SoundClip> nonlanguage_sounds { get; } = new(StringComparer.OrdinalIgnoreCase);

    protected Language loaded_lang { get; set; }

    public static void AddSound(SoundClip clip, Dictionary<string, SoundClip> table)
    {
        if (!table.TryAdd(clip.Name, clip))
            KeloDebug.Localization.Exception($"Can't add sound [{clip.Name}]", new ArgumentException("The name is taken."));
    }

    /// <summary>Loads the language that the player chose or the device speaks.</summary>
    public abstract void InitLanguage();

    public abstract void InitLanguage(Language required_lang);

    public virtual Language GetLoadedLang() => loaded_lang == Language.None ? DetectLanguage(checkAvailable: false) : loaded_lang;

    public virtual bool IsLanguageReady() => loaded_lang != Language.None;

    public virtual bool TryGetSoundLang(string name, out SoundClip? clip) => language_sounds.TryGetValue(name, out clip);

    /// <summary>While the table is still empty, any name is answered with no clip, so that none is reported missing.</summary>
    public virtual bool TryGetSoundNonLang(string name, out SoundClip? clip) =>
        nonlanguage_sounds.TryGetValue(name, out clip) || nonlanguage_sounds.Count == 0;

    protected static void Refill(Dictionary<string, SoundClip> table, IEnumerable<SoundClip> clips)
    {
        table.Clear();
        foreach (var clip in clips)
            AddSound(clip, table);
    }

    /// <summary>Makes the language the current one, once its clips are in.</summary>
    protected void SetReadyLanguage(Language lang, bool save)
    {
        loaded_lang = lang;
        if (lang == Language.None)
            return;

        LocalizationManager.InitLanguageText(lang);
        if (save)
            SaveSetting(lang);
        OnLanguageLoaded.Invoke(lang);
    }
}
