/*
 * Plays from the main menu to a race and back, once by touch and once by keys, and measures the
 * layout of the buttons at three screen widths. Both Travel overloads make one input and hand over
 * to Arrive, which finishes the transition and checks the scene that came up. The touch test
 * launches one device twice, so the second launch reads what the first one stored.
 */
using Kelo;
using Kelo.Audio;
using TruckRally.Game;

namespace TruckRally.Tests;

/// <summary>The way from the launch to a result and back, as a player takes it.</summary>
public sealed class MainRoadTests
{
    [Fact]
    public void A_race_is_reached_by_touch_and_all_that_was_chosen_survives_a_restart()
    {
        using var device = new Device();
        var (stars, place) = device.Launch(game =>
        {
            game.BootInto(Scenes.MainMenu);
            // Three of these taps are looked for after the restart: Sounds by the muted audio,
            // Russian by the panel's texts, and Lower by the quality level.
            foreach (var button in new[] { "Settings", "Sounds", "Choose", "Russian", "Lower", "Close" })
                game.TapAndSettle(button);

            Travel(game, "Play", Scenes.NewGarage);
            game.Drag(new Vector2(900, 300), new Vector2(400, 300));
            game.Run(1);
            game.TapAndSettle("Next");
            Travel(game, "Select", Scenes.Levels);
            game.TapAndSettle("Level 2");
            // The buttons count from 1 and the scenes from 0, so "Level 2" opens Level_1.
            Travel(game, "Start", Scenes.Level_1);

            var race = PlaygroundController.Instance;
            Assert.Equal(TruckType.FireTruck, race.SelectedVehicle.TruckType);
            Assert.True(game.DriveUntil(Driver.Named("gas", 1), () => race.IsResultFinal));
            Assert.InRange(race.Stars, 1, 3);
            Travel(game, "Result/Levels", Scenes.Levels);
            Travel(game, "Back", Scenes.NewGarage);
            Travel(game, "Back", Scenes.MainMenu);
            Assert.Empty(game.Errors);
            game.Quit();
            // The race object is still held here, although its scene was left three transitions
            // ago.
            return (race.Stars, race.Place);
        });

        device.Launch(game =>
        {
            game.BootInto(Scenes.MainMenu);
            Assert.True(AudioControllerBase.IsMuted());
            Assert.Equal(1, Quality.Level);
            game.TapAndSettle("Settings");
            Assert.Equal(("Настройки", "Среднее"), (game.TextOf("SettingsPanel/Ribbon"), game.TextOf("Quality/Level")));

            game.Open(Scenes.Levels).Run(3);
            Assert.Equal(TruckType.FireTruck, BufferManager.GetVar<TruckType>(Vars.SelectedTruck));
            // The level is the index of Level_1, the one just driven. First place must have left a
            // gold award, any other place a silver one.
            Assert.Equal((stars, place == 1 ? "Gold" : "Silver"), game.AwardsOf(level: 1));
            // The next level may be stored as Level_2 or as its drag scene; both are folded into
            // one value before comparing.
            Assert.Equal(Scenes.Level_2, Storage.SceneLevel is Scenes.Level_2_Drag ? Scenes.Level_2 : Storage.SceneLevel);
        });
    }

    [Fact]
    public void A_race_is_reached_and_left_by_keys() => Device.Once(game =>
    {
        game.BootInto(Scenes.MainMenu);
        Travel(game, Key.Enter, Scenes.NewGarage);
        game.Tap(Key.Left);
        Travel(game, Key.Enter, Scenes.Levels);
        game.Tap(Key.Right);
        game.Run(1);
        // Being able to touch "Level 11" shows that the list has turned its page. Turning chooses
        // no level, as Enter still leads to Level_0.
        Assert.True(game.CanTouch("Level 11"));
        Travel(game, Key.Enter, Scenes.Level_0);

        var race = PlaygroundController.Instance;
        Assert.Equal(TruckType.DLC2_LGBTTruck, race.SelectedVehicle.TruckType);
        game.SetKey(Key.Right, down: true);
        game.RunUntil(() => race.IsResultFinal, limit: 120);
        // Released before the next key, so that the gas is not still held while the result is
        // left.
        game.SetKey(Key.Right, down: false);

        Travel(game, Key.Enter, Scenes.Levels);
        Travel(game, Key.Escape, Scenes.NewGarage);
        Travel(game, Key.Escape, Scenes.MainMenu);
        game.Tap(Key.Escape);
        game.Run(1);
        // Escape in the main menu does not travel anywhere; the Enter that follows it must make
        // the host want to quit.
        game.Tap(Key.Enter);
        Assert.True(game.Host.WantsToQuit);
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1680)]
    public void Every_button_is_whole_big_enough_and_clear_of_the_others_and_the_banner(int width) => Device.Once(game =>
    {
        game.Host.ScreenSize = (width, 720);
        game.BootInto(Scenes.MainMenu).Run(9);
        Check(least: 1, banner: true);
        game.TapAndSettle("Settings");
        game.TapAndSettle("Choose");
        Check(least: 9, banner: false);
        game.Open(Scenes.NewGarage).Run(3);
        Check(least: 4, banner: true);
        game.Open(Scenes.Levels).Run(3);
        Check(least: 14, banner: false);

        void Check(int least, bool banner)
        {
            // Only controls of the active scene with a reachable point count, so those hidden
            // behind an open panel are not measured.
            var areas = Stage.FindAll<Control>().Select(control => control.Object)
                .Where(button => button.Scene == Stage.ActiveScene && button.Get<UiRect>() is not null)
                .Where(button => KeyBinding.ReachablePoint(button) is not null)
                .Select(button => (button.Name, Area: button.Require<UiRect>().ScreenArea)).ToList();
            // The lower bound keeps the checks below from passing on an empty list.
            Assert.InRange(areas.Count, least, 20);
            // The shorter side counts: on a screen 720 high it must be at least 64.8.
            Assert.DoesNotContain(areas, button => Math.Min(button.Area.Width, button.Area.Height) < 0.09f * Screen.Height);
            // Added only after the size check, so the banner may be thin, but must still be uncut
            // and overlap no button.
            if (banner)
                areas.Add(("the banner", game.AreaOf("Banner")));

            foreach (var (name, area) in areas)
            {
                Assert.True(Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max), $"{name} is cut off.");
                // The name keeps an area from being compared with itself.
                Assert.DoesNotContain(areas, other => other.Name != name && other.Area.Overlaps(area));
            }
        }
    });

    static void Travel(RunningGame game, string button, Scenes target)
    {
        game.TapAndSettle(button);
        Arrive(game, target);
    }

    static void Travel(RunningGame game, Key key, Scenes target)
    {
        // A key has no button whose appearance could be awaited, so a fixed time passes instead.
        game.Run(2.5f);
        game.Tap(key);
        // One step lets the game take the key before the transition is finished.
        game.Step();
        Arrive(game, target);
    }

    static void Arrive(RunningGame game, Scenes target)
    {
        game.FinishTransition();
        Assert.Equal(target, SceneLoader.GetCurrentScene());
    }
}
