/*
 * Follows the countdown's text, start light and start signal through simulated time in the first
 * level. The tests wait for a given text before they measure, so they do not depend on how long
 * the run-up takes.
 */
using TruckRally.Game;

namespace TruckRally.Tests;

public class CountdownTests
{
    [Fact]
    public void It_counts_a_step_a_second_and_gives_one_start_signal_as_go_fades() => Device.Once(game =>
    {
        game.EnterFirstLevel();
        var signals = 0;
        Interface.onStartGameSignal += () => signals++;
        var text = game.Find("Countdown").Require<Label>();
        game.RunUntil(() => text.Text != "");

        // Half a second in, the checks fall in the middle of each step, at 0.5, 1.5, 2.5 and 3.5,
        // away from the changes. The signal count is still 0 at GO!.
        game.Run(0.5f);
        foreach (var (step, green) in new[] { ("3", 0), ("2", 132), ("1", 248), ("GO!", 255) })
        {
            Assert.Equal((step, green, 0), (text.Text, (int)MathF.Round(text.Color.G * 255), signals));
            Assert.InRange(text.Transform.LocalScale.X, 0.1f, 0.9f);
            game.Run(1);
        }

        game.Run(5);
        Assert.Equal((1, 0f), (signals, text.Alpha));
    });

    [Fact]
    public void The_start_light_is_dark_until_the_countdown_and_then_follows_it() => Device.Once(game =>
    {
        game.EnterFirstLevel();
        var light = game.Find("Start light");
        // Names come in the order of the children, and an empty string means no lamp is lit.
        string Lit() => string.Join(" ", light.Children.Where(lamp => lamp.IsActive).Select(lamp => lamp.Name));

        game.Run(1);
        Assert.Equal("", Lit());
        foreach (var (step, lamps) in new[] { ("3", "red"), ("2", "red amber"), ("1", "amber"), ("GO!", "green") })
        {
            game.RunUntil(() => game.TextOf("Countdown") == step);
            // The lamps get one more frame after the text has changed.
            game.Step();
            Assert.Equal(lamps, Lit());
        }

        game.Run(5);
        Assert.Equal("green", Lit());
    });

    [Fact]
    public void A_pause_holds_it() => Device.Once(game =>
    {
        game.EnterFirstLevel().RunUntil(() => game.TextOf("Countdown") == "2");

        game.Tap("Pause");
        game.Run(10);
        Assert.Equal("2", game.TextOf("Countdown"));

        game.Tap("Resume");
        // From "2" at most three one-second steps remain, so the limit of 3.5 fails if the
        // countdown began again.
        game.RunUntil(() => PlaygroundController.Instance.HasStarted, limit: 3.5f);
    });
}
