/*
 * Ends races by an empty tank or a crash and looks at the pictures under the game-over table. The
 * table is read after IsOver, since AddFuel and GameOver merely set the ending going.
 */
using TruckRally.Content;
using TruckRally.Game;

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
        // Intersect drops other active children, so this fails if both pictures show or neither
        // does.
        Assert.Equal([picture], shown.Intersect(["EmptyTank", "Crash"]));
    });

    [Fact]
    public void A_crash_shows_the_players_own_truck_and_driver_on_its_roof() => Device.Once(game =>
    {
        game.BootToPit([]);
        var race = game.EnterRace("Level_0", TruckType.DLC2_LGBTTruck);
        game.RunUntil(() => race.HasStarted);
        race.GameOver();
        game.RunUntil(() => race.IsOver);

        var truck = race.tableGameOver.Object.Find("Crash")!.Find("Truck")!;
        var look = TruckTable.Of(TruckType.DLC2_LGBTTruck);
        Assert.Equal(
            [look.Driver.Art, look.Body],
            truck.GetAllInChildren<Image>().Select(image => image.Picture?.Name)
                .Where(name => name == look.Body || name == look.Driver.Art));
        // Upside down is 180 degrees, with 30 allowed either way, and Abs accepts a roll in either
        // direction. Single also demands exactly one child.
        Assert.InRange(MathF.Abs(truck.Children.Single().Transform.LocalAngle), 150, 210);
    });
}
