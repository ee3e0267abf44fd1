/*
 * Puts trucks through the time before and at the start signal, checking their drop-in point, their
 * braking at the stop line, their place on the screen and their drawing order. Tests run inside
 * Device.Once and get a race from EnterTrack, which supplies a small track, or from EnterRace,
 * which takes a named level. RunUntil then carries the game to the state under test. The bots come
 * from the static BotController.instances, so they are read after the race has been entered.
 */
using TruckRally.Game;
using static TruckRally.Tests.RaceScripts;

namespace TruckRally.Tests;

public class RunUpTests
{
    static readonly (int Width, int Height)[] Screens = [(900, 720), (1720, 720)];

    /// <summary>
    /// One free wheel makes this false. TrueForAll is also true of an empty list, so a truck
    /// without wheels would count as braked.
    /// </summary>
    static bool IsBraked(Vehicle2D truck) =>
        truck.Object.Require<Vehicle2DParts>().wheels.TrueForAll(static wheel => wheel._IsOnBreak);

    [Theory]
    [InlineData(TestScene)]
    [InlineData(DragScene)]
    public void Every_truck_is_dropped_in_at_one_point_and_braked_at_the_one_stop_line(string scene) => Device.Once(game =>
    {
        var race = game.EnterTrack("flat", scene);
        var start = race.trackManager.start.Position;
        // The expected drop-in point lies 14 behind the start and 1 above it: a start at (0, 0)
        // gives (-14, 1).
        var spawn = new Vector2(start.X - 14, start.Y + 1);
        var bots = BotController.instances.Select(static bot => bot.vehicle).ToList();
        Assert.Equal(3, bots.Count);
        Assert.All(bots.Append(race.SelectedVehicle),
            truck => Assert.True(Vector2.Distance(spawn, truck.Transform.Position.XY()) < 0.1f, $"{truck.Transform.Position}"));

        var line = Assert.Single(Stage.FindAll<StopOnFinish>());
        Assert.InRange(line.Transform.Position.X, spawn.X, start.X);
        Assert.True(line.trig);

        // The player reaches the line first and brakes alone, leaving the trigger set for the
        // bots. The two waits must stay in this order, as the first bot clears it.
        game.RunUntil(() => IsBraked(race.SelectedVehicle));
        Assert.True(line.trig);
        Assert.DoesNotContain(bots, IsBraked);

        // The first bot at the line brakes them all.
        game.RunUntil(() => bots.Exists(IsBraked));
        Assert.All(bots, bot => Assert.True(IsBraked(bot)));
        Assert.False(line.trig);

        game.RunUntil(() => race.HasStarted);
        Assert.All(bots.Append(race.SelectedVehicle), truck => Assert.False(IsBraked(truck)));
    });

    [Theory]
    [InlineData("Level_3", TruckType.GreenTraktor)]
    [InlineData("Level_3", TruckType.FireTruck)]
    [InlineData("Level_12", TruckType.WhiteLada)]
    [InlineData("Level_2_Drag", TruckType.DLC2_LGBTTruck)]
    [InlineData("Level_2_Drag", TruckType.RedPickup)]
    public void At_the_start_every_driver_is_on_the_screen_and_the_player_is_clear_of_the_bots_in_a_race(
        string scene, TruckType truck) => Device.Once(game =>
    {
        game.BootToPit([]);
        for (var seed = 1; seed <= 3; seed++)
        {
            var race = game.EnterRace(scene, truck, seed);
            game.RunUntil(() => race.HasStarted);
            // Prepend puts the player at index 0, which the overlap check below relies on when it
            // compares areas[0] with the rest.
            Sprite[] drivers = [.. BotController.instances.Select(bot => bot.vehicle).Prepend(race.SelectedVehicle)
                .Select(vehicle => vehicle.Object.Find(RaceNames.Driver)!.Require<Sprite>())];
            Assert.Equal(4, drivers.Length);

            foreach (var screen in Screens)
            {
                game.Host.ScreenSize = screen;
                // The step lets a frame pass at the new screen size before the camera's matrix is
                // read.
                game.Step();
                var seen = new Rect(0, 0, screen.Width, screen.Height);
                var areas = drivers.Select(driver => driver.Bounds.Transformed(Camera.Main!.WorldToScreenMatrix)).ToList();
                Assert.All(areas, area => Assert.True(seen.Contains(area.Min) && seen.Contains(area.Max), $"{area} at {screen}"));

                // In a drag race the bots' gearboxes take them as far as the player's full gas.
                if (!scene.EndsWith("_Drag", StringComparison.Ordinal))
                    Assert.All(areas.Skip(1), area => Assert.False(area.Overlaps(areas[0]), $"{area} at {screen}, seed {seed}"));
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

        // Max throws on an empty sequence, and an empty road would leave nothing to compare the
        // bots with.
        Assert.NotEmpty(onRoad);
        Assert.All(bots, bot => Assert.True(bot.Max() < player.Min() && bot.Min() > onRoad.Max()));

        // Of two bots, the one further ahead on the grid is drawn behind.
        var byPlace = BotController.instances.OrderBy(bot => bot.vehicle.X).Select(bot => OrdersOf(bot.Object)).ToList();
        // Zip pairs neighbours from the rearmost bot forward: a, b, c gives (a, b) and (b, c).
        // That settles a against c too, since each truck's lowest order lies above the next one's
        // highest.
        Assert.All(byPlace.Zip(byPlace.Skip(1)), pair => Assert.True(pair.First.Min() > pair.Second.Max()));
    });
}
