/*
 * Checks the language button with its row of flag toggles, and the panel that slides out to show a
 * list of languages. Each test builds its own small screen from the Ui helpers, runs the game for
 * fractions of a second and compares texts, toggles and positions. The languages offered come from
 * settings or flag names, so their order and spelling affect the results.
 */
using Kelo;
using Kelo.Localization;
using TruckRally.Content;
using static Kelo.Languages;
using static TruckRally.Tests.UiFixtures;

namespace TruckRally.Tests;

public class LanguagePickerTests
{
    [Fact]
    public void Toggles_are_built_from_the_flags_and_choosing_one_changes_the_button() => Device.Once(game =>
    {
        InitLocalization.Init();
        var button = new LangButton
        {
            lang_array = ["flags/russian", null, "flags/english", "flags/pirate", "flags/french", "flags/Russian"],
            toggles_parrent = Ui.Row("Toggles", 0, Plate("Stale")).With(new ToggleGroup()),
            toggle_prefab = new Template(() =>
                Ui.Box("Toggle", 200, 200).With(new Image(), out var face).With(new Toggle { Face = face }, new LangToggle())),
            language_text = new Label(),
        };
        game.Show(Plate("Language").At(0, 300).With(button), button.toggles_parrent);
        Assert.Equal("Language: English", button.language_text.Text);
        Assert.Contains("Icon Key should be language name, but is: pirate", game.Errors);

        // Spawning again must replace the toggles rather than add to them, and the stale plate
        // must be gone as well.
        button.SpawnToggles();
        game.Step();
        Assert.Equal(
            ["Russian", "English"],
            button.toggles_parrent.Children.Where(child => child.IsActive).Select(child => child.Name));
        Assert.True(game.Find("English").Require<Toggle>().IsOn);
        game.Tap("Russian");
        game.Run(1);

        Assert.Equal(("Язык: Русский", "flags/Russian"), (button.language_text.Text, button.GetButtonImage().Picture?.Name));
        Assert.False(game.Find("English").Require<Toggle>().IsOn);
    });

    [Fact]
    public void The_panel_slides_out_to_the_current_language_and_can_turn_back_halfway() => Device.Once(game =>
    {
        // English is third of five, so bringing it into view scrolls the list to 0.5.
        Language[] offered = [Language.French, Language.German, Language.English, Language.Polish, Language.Russian];
        KeloSettings.settings.available_languages = offered;
        var list = Ui.Group("List", Anchor.Center).With(new StackLayout(Axis.Vertical) { FitsContent = true })
            .Holding([.. offered.Select(lang => Plate($"{lang}").With(new Toggle(), new LangToggle { lang = lang }))]);
        var panel = new SlidingPanel { slide_direction = new Vector2(0, -1) };
        game.Show(Ui.Box("Panel", 200, 400).With(panel).Holding(Ui.Scroller("Scroller", Axis.Vertical, list)));

        panel.ShowMenu();
        game.Run(0.6f);
        // The panel is 400 high and slides along (0, -1), which ends at -400.
        Assert.Equal(-400, panel.Transform.LocalPosition.Y);
        Assert.Equal(0.5f, panel.scroller!.Position, 0.001f);

        // This call starts closing the open panel. A quarter of a second later it is about
        // halfway, near -200, and the next call turns it back from there without a jump to either
        // end.
        panel.ShowMenu();
        game.Run(0.25f);
        panel.ShowMenu();
        Assert.InRange(panel.Transform.LocalPosition.Y, -220, -180);
        game.Run(0.6f);
        Assert.Equal((-400, false), (panel.Transform.LocalPosition.Y, panel.isMoving));
    });
}
