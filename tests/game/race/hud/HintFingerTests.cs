/*
 * Checks when the pointing hand appears for a new player and for an idle one, and what hides it.
 */
namespace TruckRally.Tests;

public class HintFingerTests
{
    [Fact]
    public void A_beginner_is_shown_the_gas_until_they_press_it_and_never_after_finishing_the_first_level()
    {
        // Both launches share this device, so the second game finds the progress the first one
        // left.
        using var device = new Device();
        device.Launch(game =>
        {
            game.EnterFirstLevel().Tap("Brake");
            Assert.True(game.IsShown("FirstHint/Hand"));

            game.Press("Gas");
            Assert.False(game.IsShown("FirstHint/Hand"));
            game.SkipToResult();
        });

        device.Launch(game => Assert.False(game.EnterFirstLevel().IsShown("FirstHint/Hand")));
    }

    [Fact]
    public void The_idle_hint_needs_ten_untouched_seconds_in_a_row() => Device.Once(game =>
    {
        game.EnterFirstLevel().Tap("Brake");
        game.Run(9.8f);
        game.Press("Brake");
        game.Run(11);
        game.Lift();
        // Holding the brake for 11 seconds is not idling, and it restarts the count: 9.8 is too
        // short, while 0.4 more makes 10.2.
        game.Run(9.8f);
        Assert.False(game.IsShown("IdleHint/Hand"));

        game.Run(0.4f);
        Assert.True(game.IsShown("IdleHint/Hand"));

        game.SetKey(Key.Right, down: true);
        Assert.False(game.IsShown("IdleHint/Hand"));
    });
}
