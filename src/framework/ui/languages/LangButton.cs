using static Kelo.Languages;

namespace Kelo.Localization;

/// <summary>Shows the current language as a flag and a caption, and can build a toggle for each language that has a flag.</summary>
public sealed class LangButton : Component
{
    /// <summary>The flags, each in a file named after its language.</summary>
    public Picture?[] lang_array = [];

    /// <summary>The language section of the settings, which is hidden when there is nothing to choose.</summary>
    public SceneObject? parentSettings;

    public SceneObject? toggles_parrent;
    public Template? toggle_prefab;
    public Label? language_text;

    OrderedDictionary<Language, int>? lang_icons;

    public static string GetLangText(Language lang) => lang switch
    {
        Language.Belarusian => "Мова: Беларуская",
        Language.Catalan => "Idioma: català",
        Language.Chinese => "语言中文",
        Language.Czech => "Jazyk: čeština",
        Language.Danish => "Sprog: dansk",
        Language.Dutch => "Taal: Nederlands",
        Language.Finnish => "Suomalainen",
        Language.French => "Langue: Française",
        Language.German => "Sprache: Deutsche",
        Language.Greek => "ελληνική γλώσσα",
        Language.Indonesian => "Bahasa: Indonesia",
        Language.Italian => "lingua italiana",
        Language.Japanese => "日本語",
        Language.Korean => "언어 한국어",
        Language.Norwegian => "Norsk språk",
        Language.Polish => "Język: Polski",
        Language.Portuguese => "Idioma: Portugues",
        Language.Romanian => "limba română",
        Language.Russian => "Язык: Русский",
        Language.Spanish => "Lengua: Española",
        Language.Turkish => "Dil Türkçe",
        Language.Ukrainian => "Мова: Українська",
        Language.Vietnamese => "Tiếng việt",
        Language.Hindi => "भाषा हिंदी",
        _ => $"Language: {lang}",
    };

    public Image GetButtonImage() => Object.Require<Image>();

    public void ParseIcons() => lang_icons = IndexIcons();

    public Picture? GetLangSprite(Language lang)
    {
        if ((lang_icons ??= IndexIcons()).TryGetValue(lang, out var index))
            return lang_array[index];
        Log.Error($"Language icon not found for name: {lang}");
        return null;
    }

    public void SetSprite(Language lang)
    {
        if (GetLangSprite(lang) is { } flag)
            GetButtonImage().Picture = flag;
        language_text?.Text = GetLangText(lang);
    }

    public void SpawnToggles()
    {
        if (toggles_parrent is null || toggle_prefab is null)
            return;

        foreach (var child in toggles_parrent.Children.Reverse())
            child.Destroy();
        foreach (var lang in (lang_icons ??= IndexIcons()).Keys)
        {
            // Set up before it wakes, because a toggle looks at its language only then.
            var copy = toggle_prefab.Build();
            copy.Name = lang.ToString();
            copy.Transform.LocalScale = Vector3.One;
            if (copy.Get<Toggle>() is { } toggle)
            {
                (toggle.Face as Image)?.Picture = GetLangSprite(lang);
                copy.Get<LangToggle>()?.lang = lang;
                toggle.Group = toggles_parrent.Get<ToggleGroup>() ?? toggle.Group;
            }

            copy.SetParent(toggles_parrent);
        }
    }

    protected override void OnCreated()
    {
        if (available_languages.Length <= 1)
            parentSettings?.SetActive(false);
        lang_icons ??= IndexIcons();
    }

    protected override void OnEnabled()
    {
        SetSprite(GetLanguage());
        LocalizationManager.OnLanguageLoaded += SetSprite;
    }

    protected override void OnDisabled() => LocalizationManager.OnLanguageLoaded -= SetSprite;

    OrderedDictionary<Language, int> IndexIcons()
    {
        var icons = new OrderedDictionary<Language, int>(lang_array.Length);
        foreach (var (index, flag) in lang_array.Index())
        {
            if (Path.GetFileName(flag?.Name) is not { } name)
                continue;
            if (Utils.ToEnum(name, Language.None) is not Language.None and var lang)
                icons[lang] = index;
            else
                Log.Error($"Icon Key should be language name, but is: {name}");
        }

        return icons;
    }
}
