/*
 * Finishes a race with a given truck and checks the picture of that truck beside the result board
 * at several screen shapes. The wheels must touch the drawn road, and neither wheels nor body may
 * reach under the board.
 */
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Tests;

public class ResultPortraitTests
{
    static readonly (int Width, int Height)[] Screens = [(900, 720), (960, 720), (1280, 720), (1720, 720)];

    [Theory]
    [InlineData("Level_0", TruckType.WhiteLada)]
    [InlineData("Level_23", TruckType.GreenTraktor)]
    public void The_truck_beside_the_result_stands_on_the_road_clear_of_the_board(string scene, TruckType truck) => Device.Once(game =>
    {
        game.BootToPit([]);
        var race = game.EnterRace(scene, truck);
        game.RunUntil(() => race.HasStarted);
        // Moving the finish to the truck ends the race at once, so neither level has to be driven.
        race.trackManager.finish.Position = race.SelectedVehicle.Transform.Position;
        game.RunUntil(() => race.IsResultFinal);
        var track = LevelFile.Load(scene);

        foreach (var screen in Screens)
        {
            game.Host.ScreenSize = screen;
            game.Step();
            game.Step();
            var (board, camera) = (game.AreaOf("Board"), Camera.Main!);
            foreach (var name in new[] { "BackWheel", "FrontWheel" })
            {
                var wheel = game.Find("Portrait").Find(name)!.Require<UiRect>().ScreenArea;
                // The wheel's centre is taken into the world to find the track height below it,
                // and that height is taken back to the screen. Only y is compared, so the x of 0
                // does not matter.
                var road = camera.WorldToScreen(new Vector2(0, track.HeightAt(camera.ScreenToWorld(wheel.Center).X)));
                // wheel.Y is the lower edge of the wheel, which may miss the road by less than 6
                // units of the screen.
                Assert.True(MathF.Abs(wheel.Y - road.Y) < 6, $"{name} at {wheel.Y}, the road at {road.Y}, at {screen}");
                Assert.False(wheel.Overlaps(board), $"{name} on the board at {screen}");
                Assert.True(wheel.X >= 0 && wheel.Y >= 0, $"{name} off the screen at {screen}");
            }

            var body = game.Find("Portrait").Find("Body")!.Require<UiRect>().ScreenArea;
            Assert.False(body.Overlaps(board), $"The body on the board at {screen}");
        }
    });
}
