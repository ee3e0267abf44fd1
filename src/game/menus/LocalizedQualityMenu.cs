/*
 * Names the quality levels in the current language and rewrites the shown label each time a
 * language loads while the menu is enabled.
 */
using Kelo;
using Kelo.Localization;

namespace TruckRally.Game;

/// <summary>The quality stepper with its levels named in the current language.</summary>
public sealed class LocalizedQualityMenu : QualitySettingsMenu
{
    public override string GetLevelName(int level)
    {
        var name = base.GetLevelName(level);
        // The key is built from the base name, so High would give quality_high.
        return LocalizationManager.GetString($"quality_{name.ToLowerInvariant()}", name);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LocalizationManager.OnLanguageLoaded += Rename;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        LocalizationManager.OnLanguageLoaded -= Rename;
    }

    void Rename(Languages.Language language) => levelName.Text = GetLevelName(targetLevel);
}
