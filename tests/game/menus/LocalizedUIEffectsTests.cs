/*
 * Checks LocalizedUIEffects by stepping a small hand-made scene through language changes. One
 * label carries an outline and a shadow, and each option names the effects to switch off for its
 * language. The local LookIn sets the language, runs a second and reads the look back.
 */
using Kelo.Localization;
using TruckRally.Content;
using TruckRally.Game;
using static Kelo.Languages;

namespace TruckRally.Tests;

public sealed class LocalizedUIEffectsTests
{
    [Fact]
    public void Effects_and_colour_follow_the_language_while_it_is_enabled() => Device.Once(game =>
    {
        game.Boot().Run(1);
        var (label, outline, shadow) = (new Label("Go") { Color = Color.White }, new Outline(), new Shadow());
        var switcher = new LocalizedUIEffects
        {
            _options =
            [
                new() { Language = Language.English, EffectsToDisable = [shadow] },
                new() { Language = Language.Russian, EffectsToDisable = [outline], OverwriteColor = true },
            ],
        };
        // The effects and the switcher share one object, which outlives scene changes.
        new SceneObject("Title").With(new UiRect(), label, outline, shadow, switcher).KeepAcrossScenes();
        (bool, bool, Color) LookIn(Language language)
        {
            LocalizationManager.SetLanguage(language);
            game.Run(1);
            return (outline.Enabled, shadow.Enabled, label.Color);
        }

        game.Step();
        Assert.Equal((true, false, Color.White), (outline.Enabled, shadow.Enabled, label.Color));
        Assert.Equal((false, true, Color.Black), LookIn(Language.Russian));

        // German has no option, so the Russian look has to survive this call, and the disabled
        // switcher must then ignore English too.
        switcher.Refresh(Language.German);
        switcher.Enabled = false;
        Assert.Equal((false, true, Color.Black), LookIn(Language.English));
    });
}
