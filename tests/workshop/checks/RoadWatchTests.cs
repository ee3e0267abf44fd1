/*
 * Races with a watcher called from the race's callback, and checks what the watcher reports at the
 * end. One test lifts the camera and moves the corner buttons to see when RoadWatch finds the road
 * covered; the other runs a three-crate track at several screen sizes for CrateWatch. Each
 * callback changes the layout first and looks afterwards, so that the watcher judges the changed
 * layout.
 */
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Tests;

public class RoadWatchTests
{
    // Lifted this far, the camera puts the road into the bottom row of a 4:3 screen.
    const float RoadInTheBottomRow = 3.5f;

    // Moved up this far, in canvas units, the corners' buttons stand in the upper half of a 4:3 screen.
    const float OutOfTheBottomRow = 800;

    /// <summary>
    /// The lift alone puts the road behind "Gas"; with the buttons raised by 800 as well, the same
    /// lift is harmless, so the watch must follow the buttons' real places.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, null)]
    [InlineData(RoadInTheBottomRow, 0, false, "Gas")]
    [InlineData(RoadInTheBottomRow, OutOfTheBottomRow, true, null)]
    public void It_sees_the_road_ahead_go_behind_a_button_where_the_hud_has_put_it(
        float cameraLift, float buttonsLift, bool holds, string? cover)
    {
        var (held, covered) = Device.Once(game =>
        {
            game.BootToPit();
            game.Host.ScreenSize = (960, 720);
            var watch = new RoadWatch(LevelFile.Load("Level_0"));
            var moved = false;
            game.Race(new RaceRequest("Level_0", TruckType.BluePickup), () =>
            {
                var race = PlaygroundController.Instance;
                if (cameraLift != 0)
                    race.carCamera.offSetCamera.Y = cameraLift;
                // The shift is added to the present position, so it may happen only once; repeated
                // at each call, it would carry the buttons further and further.
                foreach (var corner in moved ? [] : new[] { "Left", "Right" })
                    race.interButt.Find(corner)!.Require<UiRect>().FromAnchors += new Vector2(0, buttonsLift);
                moved = true;
                watch.Look();
            });
            return (watch.Holds, watch.Cover);
        });

        Assert.Equal((holds, cover), (held, covered));
    }

    // Where the truck stands on a 16:9 screen with the camera at its nearest, in canvas units from the middle.
    const float OverTheTruck = -225;

    /// <summary>
    /// The last two rows share a screen size and differ only in where "Points" stands, so the three
    /// hidden crates come from that move alone.
    /// </summary>
    [Theory]
    [InlineData(900, 720, false, 0)]
    [InlineData(1280, 1024, false, 0)]
    [InlineData(1280, 720, false, 0)]
    [InlineData(1720, 720, false, 0)]
    [InlineData(1280, 720, true, 3)]
    public void It_sees_a_balloon_crate_behind_a_gauge_and_the_top_row_leaves_the_sky_over_the_truck_open(
        int width, int height, bool pointsOverTheTruck, int hidden)
    {
        var (passed, covers) = Device.Once(game =>
        {
            game.BootToPit("AB_Camera=0");
            game.Host.ScreenSize = (width, height);
            var track = LevelFile.Parse(RaceScripts.TestScene, "world farm\nflat length=60\nballoons count=3");
            // The race is asked for by scene name, so the parsed track has to be in the catalog
            // before Race is called.
            SceneCatalog.Add(RaceScripts.TestScene, root => RaceScene.Build(root, RaceScripts.TestScene, track));
            var watch = new CrateWatch();
            game.Race(new RaceRequest(RaceScripts.TestScene, TruckType.BluePickup), () =>
            {
                // This sets a fixed position, so unlike an added shift it can be repeated at each
                // call.
                if (pointsOverTheTruck)
                    PlaygroundController.Instance.interButt.Find("Points")!.Require<UiRect>().FromAnchors =
                        new Vector2(OverTheTruck, -86);
                watch.Look();
            });
            return (watch.Passed, watch.Hidden);
        });

        // Without this, a truck that never reached the crates would also give zero hidden ones.
        Assert.Equal(3, passed);
        Assert.Equal(hidden, covers.Count);
        Assert.All(covers, cover => Assert.StartsWith("Points at x = ", cover));
    }
}
