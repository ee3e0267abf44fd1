using TruckRally.Game;

namespace TruckRally.Tests;

public class CodeWarmUpTests
{
    [Fact]
    public void A_launch_that_compiles_ahead_plays_as_one_that_does_not() => Device.Once(game =>
    {
        game.Host.CompilesAhead = true;
        game.BootInto(Scenes.MainMenu).Run(6);

        Assert.Equal(nameof(Scenes.MainMenu), Stage.ActiveScene.Name);
        Assert.Empty(game.Errors);
    });
}
