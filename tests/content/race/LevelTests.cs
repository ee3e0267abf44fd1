/*
 * Holds the packed levels to limits on slope, drops and points, and then tries the features
 * themselves in a running race. The first test reads level files only. The other two build a track
 * from a list of features joined by semicolons: in one the truck stands still and nothing may move
 * or pay, in the other it creeps and must still reach an outcome.
 */
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Tests;

/// <summary>What every packed level must keep to; assets/levels/README.md says why.</summary>
public class LevelTests
{
    const int LevelsPerWorld = 10;
    const int FuelPoints = 95;

    public static TheoryData<string> Races => [.. Enum.GetNames<Scenes>().Where(name => name.StartsWith("Level_"))];

    [Theory]
    [MemberData(nameof(Races))]
    public void A_level_lies_in_its_world_can_be_driven_and_makes_its_stars_worth_having(string scene)
    {
        var (track, level) = (LevelFile.Load(scene), LevelFile.IndexOf(scene));
        var points = track.Items.Sum(item => item.Points);

        // Ten levels in a row share a world: level 13 gives 13 / 10 = 1, the second world.
        Assert.Equal(World.All[level / LevelsPerWorld].Name, track.WorldName);
        // A drag level must be flat and without points, and the limits below do not apply to it.
        if (LevelFile.IsDrag(scene))
        {
            Assert.Equal((0, 0), (points, track.Road.Max(point => MathF.Abs(point.Y))));
            return;
        }

        // Pairs each road point with the next and turns rise over run into degrees.
        Assert.All(track.Road.Zip(track.Road.Skip(1), (from, to) => (from.X, Slope: (to.Y - from.Y) / (to.X - from.X))),
            step => Assert.InRange(float.RadiansToDegrees(MathF.Atan(step.Slope)), -30, 30));
        // Compares the road with its height 20 units earlier, so it may not fall by 15 or more
        // within that distance.
        Assert.All(track.Road, point => Assert.True(track.RoadHeightAt(point.X - 20) - point.Y < 15));
        Assert.All(track.Items, item => Assert.InRange(item.Foot.X, Track.StartX, track.FinishX));

        Assert.InRange(points, 300, 600);
        var withoutJump = points - track.Items.Where(item => item.Kind == TrackItemKind.BalloonBox).Sum(item => item.Points);
        // With 500 points, 150 of them in balloon boxes, this gives (350 + 95) * 100 / 500 = 89,
        // which passes in later worlds but not in the first.
        var share = (withoutJump + FuelPoints) * 100 / points;
        Assert.True(level < LevelsPerWorld ? share > 90 : share is > 70 and <= 90, $"The gas alone gets {share}%.");
    }

    [Fact]
    public void Every_look_holds_still_until_the_player_comes_and_pays_what_the_level_counts() => Device.Once(game =>
    {
        // Built from the tables of looks, so a look added there is tested without a change here.
        var features = string.Join(";", [
            .. TrackLooks.All.Boxes.Keys.Select(look => $"wall of={look} heights=21"),
            .. TrackLooks.All.Decks.Keys.Select(look => $"containers of={look} high=2 boxes=2"),
            .. TrackLooks.All.Humps.Keys.Select(look => $"stars; humps of={look}"),
            .. TrackLooks.All.Pools.Keys.Select(look => $"pond of={look}"),
            .. TrackLooks.All.Jets.Keys.Select(look => $"jets of={look}"),
            "barrels; wrecks; balloons"]);
        var race = game.StartTrack(features);
        var places = Stage.FindAll<BoxCrush>().Select(box => (Box: box, Was: box.Transform.Position)).ToArray();

        // Nobody presses the gas, so any point or shifted box afterwards comes from the track
        // itself.
        game.Run(5);

        // Parses the same features again, one to a line, to get the total that the race must have
        // counted.
        var track = LevelFile.Parse(RaceScripts.TestScene, $"world farm;{features}".Replace(';', '\n'));
        Assert.Equal((0, track.Items.Sum(item => item.Points)), (race.Points, race.MaxCoin));
        Assert.All(places, place => Assert.True(Vector3.Distance(place.Was, place.Box.Transform.Position) < 0.05f));
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(TruckType.FireTruck, 1)]
    [InlineData(TruckType.GreenTraktor, 3)]
    public void A_truck_that_only_creeps_gets_over_every_feature(TruckType type, float speed) => Device.Once(game =>
    {
        var features = string.Join(";", [
            .. TrackLooks.All.Humps.Keys.Select(look => $"humps of={look} count=2"),
            "ramp landing=6; containers count=2 high=2 boxes=2 landing=6; wrecks count=2; leap over=water; pond length=14",
            "steps count=1 rise=1; wall heights=2552; pyramid rows=5; barrels count=5; wall; ramp; barrels; slope length=36 rise=10"]);
        game.EnterTrack(features, config: RaceScripts.OneBot);
        var race = game.EnterRace(RaceScripts.TestScene, type);
        game.RunUntil(() => race.HasStarted);

        var truck = race.SelectedVehicle;
        var (driver, furthest, reachedAt) = (new CreepingDriver(speed), truck.X, Clock.Time);
        game.DriveUntil(driver, () =>
        {
            // The mark moves only after more than one unit of progress, so rocking on the spot
            // does not count. Ten seconds without a new mark end the drive.
            if (truck.X > furthest + 1) (furthest, reachedAt) = (truck.X, Clock.Time);
            return race.IsOver || Clock.Time > reachedAt + 10;
        }, limit: 600);

        // Without an outcome the truck got stuck or ran into the limit.
        Assert.True(race.Outcome is not null, $"It got no further than {truck.X:0.0}.");
    });

    sealed class CreepingDriver(float speed) : Driver
    {
        protected override void Drive()
        {
            // Gas is given only below the set speed, so the truck gets no run-up that could carry
            // it over an obstacle.
            if (Truck.Speed < speed)
                Press("Gas");
        }

        /// <summary>
        /// The track has no gears to shift, so a call here must fail loudly.
        /// </summary>
        protected override void Shift(DragRaceController gearbox) => throw new NotSupportedException();
    }
}
