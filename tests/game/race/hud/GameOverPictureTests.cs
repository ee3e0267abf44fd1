namespace TruckRally.Tests;

public class GameOverPictureTests
{
    [Theory]
    [InlineData(true, "EmptyTank")]
    [InlineData(false, "Crash")]
    public void The_table_shows_what_went_wrong(bool outOfFuel, string picture) => Device.Once(game =>
    {
        var race = game.EnterFirstLevel().WaitForGo();
        if (outOfFuel)
            race.AddFuel(-1);
        else
            race.GameOver();
        game.RunUntil(() => race.IsOver);

        var shown = race.tableGameOver.Object.Children.Where(child => child.IsActive).Select(child => child.Name);
        Assert.Equal([picture], shown.Intersect(["EmptyTank", "Crash"]));
    });
}
