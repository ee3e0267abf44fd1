namespace Kelo.Localization;

/// <summary>Shows one of the framework's well-known texts.</summary>
public sealed class LanguageText : LocalizedLabel
{
    public AliasNames alias;

    /// <summary>A member's name is the text's key.</summary>
    public enum AliasNames { play_btn }

    protected override string Translate(string shown) => LocalizationManager.GetString(alias.ToString());
}
