/*
 * Assembles the first screen under one root: the farm with its camera, title, bear and truck in
 * units of the world, then a canvas whose parts hang on screen anchors. Parts made early are
 * passed to later ones through locals and out variables. The bear and the play button go to the
 * menu controller, and the controller goes on to the play route. The quit menu and the settings
 * panel meet last, in the handler that keeps the back key from serving both.
 */
using Kelo;
using Kelo.Audio;
using Kelo.Utility;

namespace TruckRally.Content;

/// <summary>The first screen: the title, the bear and the player's truck on the farm, under today's weather.</summary>
static class MainMenuScene
{
    const float CameraSize = 6;
    const int TitleOrder = 100;
    /// <summary>
    /// The button's rays and icon take the places either side of this, 109 and 111, so the whole
    /// button lies over the title at 100.
    /// </summary>
    const int PlayOrder = 110;

    public static void Build(SceneObject root)
    {
        MenuFarm.Build(root, CameraSize,
            ("apple-tree", -11.9f), ("fence", -8.8f), ("flowers", -2.9f), ("pumpkins", 2.4f), ("sunflowers", 9.9f), ("cow", 12.3f));
        root.Sprite("Title", "menus/title-english", TitleOrder).Unlit().At(0, 3.35f).Scaled(0.95f).Rocking(1.2f, period: 4)
            .With(new LocalizedSprite("menus/title"));

        var bear = Mascot.Build(root);
        // At this scale the 5 units the bear needs to its left become 4.6, so its flag reaches no
        // further than about x = -10.6.
        bear.Object.At(-6, MenuFarm.GroundY - 0.12f).Scaled(0.92f);
        // A stored number that names no truck falls back to the enum's zero value.
        ShowTruck.Build(root, Enum.IsDefined(Storage.LastSelectedTruck) ? Storage.LastSelectedTruck : default, scale: 1.2f)
            .Object.At(6.2f, MenuFarm.GroundY - 0.08f);

        var menu = new MenuController { MenuAnimation = bear, buttonPlay = PlayButton(root).At(0, -1.35f) };
        root.Child("Menu")
            .With(new InputManager(), menu, new PlayButtonRoute { menu = menu, target = Scenes.NewGarage })
            .With(new Kelo.Linker.QuitMenu { picture = "ui/goodbye" }, out var quitMenu);
        root.Child("Reminder").With(DailyReminder.Build());

        root.Canvas("Interface").Holding(
            Buttons.Round("Settings", Hue.Purple, "settings").Anchored(Anchor.TopRight).At(-105, -105).As(out var settingsButton),
            // On a lozenge of its own, as the soil below it holds whatever lies buried there.
            Ui.Image("VersionPlate", "ui/pill-dark").Sized(180, 68).Anchored(Anchor.BottomRight).At(-110, 55).Holding(
                Lettering.Title("Version", App.Version, 36).Stretched(18, 4).At(0, 2).With(new HiddenInformation())),
            SettingsMenu.Build(out var settings));
        settingsButton.OnClick(settings.OpenSettingsPannel);

        // While the settings are open, the back key closes them.
        settings.OnVisibleChanged += visible => quitMenu.Enabled = !visible;
    }

    static SceneObject PlayButton(SceneObject root)
    {
        // Held as a Picture, so that the touch area can take its size from the unpressed face.
        Picture face = "menus/play";
        var button = root.Sprite("Play", face, PlayOrder).Unlit().BoundTo(Key.Enter).With(
            new TouchArea(face.WorldSize),
            new ButtonController
            {
                type = ButtonController.Button.Play,
                sprites = [face, "menus/play-pressed"],
                click_sound = AudioController.GetSound(KeloSettings.settings.click_btn_sound),
            });
        button.Sprite("Rays", "ui/rays", PlayOrder - 1).Unlit().Scaled(1.05f).Spinning(period: 24);
        button.Sprite("Icon", "ui/icon-play", PlayOrder + 1).Unlit().At(0.03f, 0.1f).Scaled(1.6f).With(new PlayButtonPulsation());
        return button;
    }
}
