/*
 * Builds the settings dialogue: a dimmer, a titled panel and the panel's rows. Build makes the
 * empty shell first, adds the component that opens and closes it, and fills the panel only then,
 * because the close button needs that component's handler. The private methods each return a
 * finished piece, and out variables catch the objects that a piece's component must drive. The
 * quality stepper and the language picker are wired this way, the latter with a drawer of flags
 * that slides through a masked window.
 */
using Kelo;
using Kelo.Audio;
using Kelo.Localization;

namespace TruckRally.Content;

/// <summary>The main menu's settings: what is heard, how fine the picture is, the language, and the small print.</summary>
static class SettingsMenu
{
    const float RowHeight = 190;
    /// <summary>
    /// Serves as the width of the window, the width of the drawer and the distance the drawer is
    /// parked to the left, so that a closed drawer lies exactly outside its mask.
    /// </summary>
    const float DrawerWidth = 800;

    /// <summary>The panel is active as the scene wakes, which is when the stepper applies the stored quality.</summary>
    public static SceneObject Build(out DialoguePanel dialogue)
    {
        var menu = Ui.Group("SettingsMenu", Anchor.Fill,
            Panels.Dimmer("Blocker").As(out var blocker),
            Panels.Titled("SettingsPanel", 1380, 770, Lettering.Title("Title", "Settings", 84).Localized("settings_title")).At(0, 25)
                .As(out var panel));
        // Assigned before the panel is filled, as the close button below takes its handler from
        // here. The caller also uses it to open the panel and to follow its visibility.
        dialogue = menu.Add(new Kelo.Linker.SettingsPanel
        {
            pannel = panel.Require<UiRect>(),
            blocker = blocker,
            contains_external_links = true,
        });

        panel.Holding(
            Buttons.MuteSwitches(560).At(-330, 185),
            QualityStepper().At(295, 185),
            LanguagePicker().At(0, -30),
            Ui.Row("Links", 40,
                    Link("Policy", "shield", "Privacy policy", "settings_policy").With(new OpenPolicyURL()),
                    Link("Terms", "document", "Terms of use", "settings_terms").With(new OpenPolicyURL { openTermsOfUse = true }))
                .At(0, -230),
            Buttons.Round("Close", Hue.Red, "close").Anchored(Anchor.TopRight).At(-30, -30)
                .BoundTo(Key.Escape, Key.Enter).OnClick(dialogue.OnBlockerClick));
        return menu;
    }

    /// <summary>
    /// The label starts 55 + 50 = 105 from the left edge, which clears an icon 84 wide centred at
    /// 50, whose right side is at 92.
    /// </summary>
    static SceneObject Link(string name, string icon, string text, string key) => Buttons.Wide(name, Hue.Blue,
        Ui.Group("Content", Anchor.Fill,
            Buttons.Icon(icon, 84).Anchored(Anchor.Left).At(50, 0),
            Lettering.Title("Label", text, 46).Localized(key).Stretched(marginX: 55).At(50, 0)),
        width: 590, height: 140);

    /// <summary>
    /// The bar is 290 wide and its track 290 - 2 * 44 = 202. The fill overhangs the track by 30 at
    /// both ends, so it is 262 wide when full and still 60 wide when its share of the track is
    /// nothing.
    /// </summary>
    static SceneObject QualityStepper() => Panels.Well("Quality", 630, RowHeight)
        .Holding(
            Buttons.Round("Lower", Hue.Orange, "minus", 130).At(-225, -2).With(new Kelo.Linker.PointerClickHandler(), out var lower),
            Buttons.Round("Higher", Hue.Orange, "plus", 130).At(225, -2).With(new Kelo.Linker.PointerClickHandler(), out var higher),
            Lettering.Caption("Heading", "Quality", 30).Localized("settings_quality").Sized(290, 42).At(0, 60),
            Ui.Image("Bar", "ui/bar").Sized(290, 72).At(0, 2).Holding(
                // The fill never gets narrower than its round ends.
                Ui.Group("Track", Anchor.Fill, Ui.Image("Fill", "ui/bar-fill").Stretched(-30, 0).As(out var fill)).Stretched(44, 14)),
            Lettering.Caption("Level", "", 38).Sized(290, 52).At(0, -60).As(out var level))
        .With(new LocalizedQualityMenu
        {
            levelName = level.Require<Label>(),
            fillProgress = fill.Require<UiRect>(),
            decreaseLevel = lower,
            increaseLevel = higher,
        });

    static SceneObject LanguagePicker()
    {
        // The one group is handed to every flag's toggle, which makes the flags a single choice.
        var choices = Ui.Row("Flags", 60).With(new ToggleGroup(), out var group);
        foreach (var language in Languages.available_languages)
            choices.Holding(LanguageToggle(language, group));

        // Inside the well, the opener spans -585 to -225 and the window -205 to 595, so the two
        // never overlap. The caption shares the window's centre and is 80 narrower, so an open
        // drawer covers it completely.
        var picker = Panels.Well("Language", 1220, RowHeight).Holding(
            Lettering.Caption("Caption", "", 60).Sized(DrawerWidth - 80, 110).At(195, 0).As(out var caption),
            // The drawer waits left of its window, and slides out over the caption.
            Ui.Box("Window", DrawerWidth, RowHeight).With(new Mask()).At(195, 0).Holding(
                Ui.Group("Slot", Anchor.Center, Drawer(choices).As(out var drawer)).At(-DrawerWidth, 0)),
            Ui.Box("Choose", 360, 160).At(-405, 0).Clicking().As(out var opener).Holding(
                Ui.Image("Flag", FlagOf(Languages.Language.English)).At(-70, 0).As(out var flag),
                Buttons.RoundFace("Knob", Hue.Blue, "right", 120).At(115, 0).As(out var knob)));

        // The flags are listed in the order of available_languages, the same order in which the
        // toggles are made. The English flag drawn above is only the picture the object is built
        // with.
        flag.Add(new LangButton
        {
            lang_array = [.. Languages.available_languages.Select(FlagOf)],
            language_text = caption.Require<Label>(),
            parentSettings = picker,
        });
        // The rotator is the knob's first child, so this depends on the order in which RoundFace
        // adds its children. The slide runs to the right because the drawer is parked on the left.
        var slider = drawer.Add(new Kelo.Linker.SlidingPanel
        {
            slide_direction = Vector2.UnitX,
            sliderDeuration = 0.3f,
            Rotator = knob.Children[0].Transform,
        });
        opener.OnClick(slider.ShowMenu);
        return picker;
    }

    /// <summary>
    /// The margins leave the list 800 - 2 * 140 = 520 wide, exactly two flags of 230 with the gap
    /// of 60 between them. Further languages are reached by scrolling.
    /// </summary>
    static SceneObject Drawer(SceneObject choices) => Ui.Image("Drawer", "ui/card").Sized(DrawerWidth, RowHeight - 14)
        .Holding(Ui.Scroller("List", Axis.Horizontal, choices).Stretched(marginX: 140));

    static SceneObject LanguageToggle(Languages.Language language, ToggleGroup group) =>
        Ui.Box(language.ToString(), 230, 160)
            .Holding(
                Ui.Image("Face", FlagOf(language)).At(0, 6),
                Buttons.RoundFace("Tick", Hue.Green, "check", 72).At(76, -34).As(out var tick))
            .With(new Toggle { OnMark = tick, Group = group }, new LangToggle { lang = language }, new ButtonClickSound());

    /// <summary>
    /// The picture's name is the enum member's name in lower case, so Russian gives
    /// "flags/russian", and a language added to the list needs a picture named that way. The
    /// invariant form keeps the device's own culture from changing the letters.
    /// </summary>
    static Picture FlagOf(Languages.Language language) => $"flags/{language.ToString().ToLowerInvariant()}";
}
