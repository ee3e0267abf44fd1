/*
 * Opens and closes the pause panel of a race by taps and keys, then checks the time scale, the
 * pause flag and which buttons can be touched. Each step is followed by a short run, because the
 * panel takes time to open and close.
 */
using Kelo;
using Kelo.Audio;
using TruckRally.Game;

namespace TruckRally.Tests;

public class PausePanelTests
{
    /// <summary>
    /// Seconds to run after a tap or key before the panel's state is checked.
    /// </summary>
    const float Opening = 0.3f;

    [Theory]
    [InlineData("button")]
    [InlineData("beside the panel")]
    [InlineData("Escape")]
    [InlineData("Enter")]
    public void The_open_panel_stops_the_race_and_shields_the_pedals_until_it_is_closed(string way) => Device.Once(game =>
    {
        game.EnterFirstLevel().WaitForGo();
        Assert.False(game.CanTouch("Resume"));

        game.Tap(Key.Escape);
        game.Run(Opening);
        // This tap lands on the panel, above its centre, and must not close it: the race is still
        // paused afterwards.
        game.Tap(game.AreaOf("PausePanel").Center + new Vector2(0, Screen.Height * 0.25f));
        game.Run(Opening);
        Assert.Equal((true, 0f, false), (PauseManager.IsPaused(), Clock.Scale, game.CanTouch("Gas")));

        // "Escape" and "Enter" parse as keys and are pressed; the other two ways do not parse and
        // become taps on the screen.
        if (Enum.TryParse<Key>(way, out var key))
            game.Tap(key);
        else
            game.Tap(way == "button" ? game.PointOf("Resume") : new Vector2(10, Screen.Height / 2f));
        game.Run(Opening);

        Assert.Equal((false, 1f, true, false), (PauseManager.IsPaused(), Clock.Scale, game.CanTouch("Gas"), game.CanTouch("Resume")));
    });

    [Fact]
    public void A_panel_that_does_not_use_the_time_scale_leaves_the_race_running() => Device.Once(game =>
    {
        game.EnterFirstLevel().Find("PauseMenu").Require<PanelPause>().usingTimeScale = false;

        game.Tap("Pause");
        game.Run(Opening);

        // Resume can be touched, so the panel did open, although the game does not count as
        // paused.
        Assert.Equal((true, false), (game.CanTouch("Resume"), PauseManager.IsPaused()));
    });

    [Fact]
    public void Its_switches_silence_the_game_and_show_so_in_the_next_race() => Device.Once(game =>
    {
        game.EnterFirstLevel().Tap("Pause");
        game.Run(Opening);

        game.Tap("Music");
        game.Tap("Vibration");
        game.Tap("PausePanel/Restart");
        game.FinishTransition();

        Assert.False(Vibration.IsEnabled());
        // Sounds was not tapped and must still show Heard, which proves that the switches work
        // separately. The restart rebuilt the race, so the silent faces come from a state that
        // outlives it.
        Assert.All(["Sounds/Heard", "Music/Silent", "Vibration/Silent"], face => Assert.True(game.IsShown(face), face));
    });
}
