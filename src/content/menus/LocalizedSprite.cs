using Kelo;
using Kelo.Localization;

namespace TruckRally.Content;

/// <summary>Shows drawn lettering in the current language: the picture "NAME-russian", or else "NAME-english".</summary>
sealed class LocalizedSprite(string name) : Component
{
    protected override void OnEnabled()
    {
        Show(Languages.GetLanguage());
        LocalizationManager.OnLanguageLoaded += Show;
    }

    protected override void OnDisabled() => LocalizationManager.OnLanguageLoaded -= Show;

    void Show(Languages.Language language) =>
        Object.Require<Sprite>().Picture = language == Languages.Language.Russian ? $"{name}-russian" : $"{name}-english";
}
