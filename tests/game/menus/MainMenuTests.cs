/*
 * Plays the main menu with taps, the Escape key and elapsed time, and reads the outcome from the
 * bear's animation, the sounds and the host's wish to quit. Tests that need the Play button on
 * screen first let three seconds pass, because it drops in late. The pulsation test needs no menu
 * and puts a bare button into the active scene.
 */
using Kelo.Audio;
using TruckRally.Game;

namespace TruckRally.Tests;

public sealed class MainMenuTests
{
    [Fact]
    public void Play_drops_in_after_two_seconds_and_makes_the_bear_leap() => Device.Once(game =>
    {
        Prefs.SetInt("Btn0", 2);
        game.BootInto(Scenes.MainMenu);
        var bear = MenuController.Instance!.MenuAnimation;
        Assert.Equal("muve1", bear.Current?.Name);
        Assert.True(AudioController.IsSoundPlaying("JELK_menu", StreamGroup.MUSIC));
        // The key was set before the boot, so the menu itself must have removed it.
        Assert.False(Prefs.Has("Btn0"));

        // The button is still missing at this moment, so a tap in the middle must not start the
        // game.
        game.Tap(Screen.Area.Center);
        Assert.False(MenuController.Instance.Play);

        game.RunUntil(() => AudioController.IsSoundPlaying("poof", StreamGroup.FX), limit: 2);
        Assert.Equal(new Vector3(1, 1, 0), game.Find("Play").Transform.LocalScale);
        game.Run(1.5f);
        Assert.Equal("idel", bear.Current?.Name);

        game.Tap("Play");
        Assert.Equal("move2", bear.Current?.Name);
    });

    [Fact]
    public void Panels_keep_touches_from_Play_and_the_back_key_closes_them() => Device.Once(game =>
    {
        game.BootInto(Scenes.MainMenu).Run(3);
        var play = game.PointOf("Play");

        // Settings opens by its button, the quit question by Escape while no panel is open.
        foreach (var open in new Action[] { () => game.Tap("Settings"), () => game.Tap(Key.Escape) })
        {
            open();
            game.Run(1);
            game.Tap(play);
            Assert.False(MenuController.Instance!.Play);

            game.Tap(Key.Escape);
            game.Run(1);
            Assert.True(game.CanTouch("Play"));
        }

        // Escape was tapped three times in all, once to open and twice to close, and none of them
        // may count as quitting.
        Assert.False(game.Host.WantsToQuit);
    });

    [Fact]
    public void The_quit_question_shows_its_picture_which_does_not_quit() => Device.Once(game =>
    {
        game.BootInto(Scenes.MainMenu).Run(3);
        game.Tap(Key.Escape);
        game.Run(1);
        Assert.Equal("ui/goodbye", game.Find("WarningPanel/Board/Picture").Require<Image>().Picture?.Name);

        game.Tap(game.AreaOf("WarningPanel/Board/Picture").Center);
        game.Run(1);
        Assert.False(game.Host.WantsToQuit);
    });

    [Fact]
    public void A_pulsing_button_swells_from_its_own_scale_again_and_again() => Device.Once(game =>
    {
        var button = Stage.ActiveScene.Add(new SceneObject("Button") { Transform = { LocalScale = new Vector3(2) } }).Transform;
        button.Object.Add<PlayButtonPulsation>();

        // The waits add up, so the scale is read at 0.25, 0.75, 2 and 3.25 seconds. The peak of
        // 2.8 is 1.4 times the button's own 2, and the last peak must not have grown over the
        // earlier ones.
        foreach (var (wait, scale) in new[] { (0.25f, 2.8f), (0.5f, 2.8f), (1.25f, 2), (1.25f, 2.8f) })
        {
            game.Run(wait);
            Assert.Equal(scale, button.LocalScale.X, 0.02f);
        }
    });
}
