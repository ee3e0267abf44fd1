/*
 * Looks at the grid at the moment the race starts: drivers must be in view and clear of one
 * another, and sprites must be layered by truck and by road object. The first test enters named
 * levels with three seeds and measures the drivers' bounds in screen pixels at two screen sizes.
 * The second builds a track with obstacles and compares the sprites' order numbers. Both wait for
 * HasStarted before they measure anything.
 */
using TruckRally.Game;

namespace TruckRally.Tests;

public class StartingGridTests
{
    static readonly (int Width, int Height)[] Screens = [(900, 720), (1720, 720)];

    [Theory]
    [InlineData("Level_3", TruckType.GreenTraktor)]
    [InlineData("Level_3", TruckType.FireTruck)]
    [InlineData("Level_12", TruckType.WhiteLada)]
    [InlineData("Level_2_Drag", TruckType.DLC2_LGBTTruck)]
    [InlineData("Level_2_Drag", TruckType.RedPickup)]
    public void At_the_start_every_driver_is_seen_and_apart_from_the_others(string scene, TruckType truck) => Device.Once(game =>
    {
        game.BootToPit([]);
        for (var seed = 1; seed <= 3; seed++)
        {
            var race = game.EnterRace(scene, truck, seed);
            game.RunUntil(() => race.HasStarted);
            // The player comes last here, but the position has no bearing on the checks, which
            // treat the four drivers alike.
            Sprite[] drivers = [.. BotController.instances.Select(bot => bot.vehicle).Append(race.SelectedVehicle)
                .Select(vehicle => vehicle.Object.Find(RaceNames.Driver)!.Require<Sprite>())];
            Assert.Equal(4, drivers.Length);

            foreach (var screen in Screens)
            {
                game.Host.ScreenSize = screen;
                // Bounds are projected after a frame at the new size, so the camera has had a step
                // in which to respond.
                game.Step();
                var seen = new Rect(0, 0, screen.Width, screen.Height);
                var areas = drivers.Select(driver => driver.Bounds.Transformed(Camera.Main!.WorldToScreenMatrix)).ToList();
                Assert.All(areas, area => Assert.True(seen.Contains(area.Min) && seen.Contains(area.Max), $"{area} at {screen}"));
                // Skip(i + 1) pairs each area with the later ones alone, so none meets itself and
                // no pair comes twice: four drivers give 3 + 2 + 1 = 6 pairs.
                Assert.All(areas.SelectMany((area, i) => areas.Skip(i + 1), (a, b) => (a, b)),
                    pair => Assert.False(pair.a.Overlaps(pair.b), $"{pair} at {screen}, {truck} seed {seed}"));
            }
        }
    });

    [Fact]
    public void The_player_is_drawn_over_the_bots_and_the_bots_over_what_lies_on_the_road() => Device.Once(game =>
    {
        var race = game.EnterTrack("pyramid rows=3; barrels count=2; wrecks");
        game.RunUntil(() => race.HasStarted);

        static int[] OrdersOf(SceneObject truck) => [.. truck.GetAllInChildren<Sprite>().Select(sprite => sprite.Order)];
        var player = OrdersOf(race.SelectedVehicle.Object);
        var bots = BotController.instances.Select(bot => OrdersOf(bot.Object)).ToList();
        SceneObject[] things = [.. Stage.FindAll<BoxCrush>().Select(box => box.Object),
            .. Stage.FindAll<Barrel>().Select(barrel => barrel.Object), .. Stage.FindAll<CrashCar>().Select(wreck => wreck.Object)];
        var onRoad = things.SelectMany(OrdersOf).ToList();

        Assert.NotEmpty(onRoad);
        // The orders must form separate bands: with road objects up to 9 and a bot on 10 to 14,
        // the player has to begin at 15 or higher.
        Assert.All(bots, bot => Assert.True(bot.Max() < player.Min() && bot.Min() > onRoad.Max()));

        // Of two bots, the one further ahead on the grid is drawn behind.
        var byPlace = BotController.instances.OrderBy(bot => bot.vehicle.X).Select(bot => OrdersOf(bot.Object)).ToList();
        Assert.All(byPlace.Zip(byPlace.Skip(1)), pair => Assert.True(pair.First.Min() > pair.Second.Max()));
    });
}
