namespace Kelo.Localization;

/// <summary>Shows the text under a key; where a table lacks it, the label keeps the text it was built with.</summary>
public sealed class LanguageTextKey : LocalizedLabel
{
    public required string text_key;
    public string defaultValue = "";

    protected override string Translate(string shown)
    {
        if (defaultValue.Length == 0)
            defaultValue = shown;
        return LocalizationManager.GetString(text_key, defaultValue);
    }
}
