/*
 * Tests what obstacles do when they are blown up, bumped, rammed, driven over or shot, and what
 * they pay. The tracks are written as short scripts, and the points are read from the race itself
 * or collected from OnPointsUpdate. Tests on a started race use StartTrack, while the one about
 * arming uses EnterTrack to choose its own moment after the scene begins.
 */
using TruckRally.Game;
using static TruckRally.Tests.RaceScripts;

namespace TruckRally.Tests;

public class ObstacleTests
{
    [Fact]
    public void A_blast_runs_down_a_chain_and_everything_in_it_pays_once() => Device.Once(game =>
    {
        var race = game.StartTrack("barrels count=5 gap=1.2; boxes count=1; barrels count=1");
        var (barrels, box) = (Stage.FindAll<Barrel>().ToArray(), Stage.FindAll<BoxCrush>().Single());
        // The box goes 1.2 units past the fifth barrel, the same gap as between the barrels, so
        // that the chain can reach it. The sixth barrel stays out of reach.
        box.Transform.Position = barrels[4].Transform.Position + new Vector3(1.2f, 0, 0);

        barrels[0].Explode();
        game.Run(1);
        // Box and barrel have already gone off, so hitting them again must not add to the points.
        box.HitByRocket();
        barrels[2].Explosion();
        game.Run(1);

        Assert.Equal([true, true, true, true, true, false], barrels.Select(barrel => barrel.explosion));
        // Six of the seven obstacles have paid 10 each, while MaxCoin counts the sixth barrel too.
        Assert.Equal((60, 70), (race.Points, race.MaxCoin));
        game.Run(6);
        Assert.False(box.IsAlive);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// After one second the obstacles are not armed yet and the fall pays nothing; after 4.5
    /// seconds barrel and box pay 10 each.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4.5f, 20)]
    public void Bumps_count_only_once_the_obstacles_are_armed(float wait, int points) => Device.Once(game =>
    {
        var race = game.EnterTrack("barrels count=1; boxes count=1");
        game.Run(wait);

        // Lifts the obstacles by four units and lets them drop, which is a bump without any truck.
        foreach (var loose in Stage.AllObjects().Where(item => item.Tag.StartsWith("Ob")).ToArray())
            loose.Transform.Position += new Vector3(0, 4, 0);
        game.Run(2);

        Assert.Equal(points, race.Points);
    });

    [Fact]
    public void The_plough_breaks_a_box_at_the_lightest_touch() => Device.Once(game =>
    {
        var race = game.StartTrack("flat length=30; boxes count=1; flat length=30");
        var box = Stage.FindAll<BoxCrush>().Single();
        var truck = race.SelectedVehicle;
        truck.MoveTo(box.Transform.Position.X - 5);
        game.Step();

        var fastest = 0f;
        // Chassis and wheels are separate bodies, so each gets the same slow speed; otherwise the
        // parts would pull at one another.
        foreach (var body in truck.Object.GetAllInChildren<Body>())
            body.Velocity = new Vector2(1, 0);
        // The condition also records the highest speed. Once that is above zero the left side
        // stays true, so only IsBroken decides when to stop.
        game.RunUntil(() => (fastest = MathF.Max(fastest, truck.Rigidbody.Velocity.Length())) > 0 && box.IsBroken, limit: 4);

        // Makes sure that the truck did move, and that it was slow enough for the touch to count
        // as light.
        Assert.InRange(fastest, 0.5f, 1.5f);
        Assert.Equal(box.countPoints, race.Points);
    });

    [Fact]
    public void Driving_over_a_wreck_flattens_it_in_two_stages_and_lights_the_fires_behind() => Device.Once(game =>
    {
        var race = game.StartTrack("wrecks; fires count=1");
        var scores = new List<int>();
        PlaygroundController.OnPointsUpdate += scores.Add;
        var (wreck, fire) = (Stage.FindAll<CrashCar>().Single(), Stage.FindAll<fireCollide>().Single().fire);

        game.Press("Gas");
        game.RunUntil(() => race.SelectedVehicle.X > 22);
        // The wreck is already flat, so the rocket must not add a third entry to the scores.
        wreck.HitByRocket();

        // These are running totals: each of the two stages pays 25.
        Assert.Equal([25, 50], scores);
        Assert.Equal([false, false, true], wreck.arrayCar.Select(look => look.IsActive));
        Assert.True(fire.IsPlaying);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Balloons_are_reached_only_with_the_jump(bool jumps) => Device.Once(game =>
    {
        var race = game.StartTrack("flat length=30; balloons count=3");
        // Finger 1 holds the gas, which leaves another finger free to tap the spring.
        game.Press("Gas", finger: 1);
        game.RunUntil(() => race.SelectedVehicle.X > 40);

        if (jumps)
            game.Tap("Spring");
        game.RunUntil(() => race.IsOver);

        Assert.Equal(jumps, race.Points > 0);
    });

    [Fact]
    public void A_rocket_homes_in_and_stuns_a_bot_for_three_seconds_which_a_second_one_does_not_prolong() => Device.Once(game =>
    {
        game.StartTrack("flat length=300", config: OneBot);
        game.RunUntil(() => game.Find("Rocket").Require<PushButton>().Interactable);
        // Raised by six units and held there without gravity, the bot can be hit only by a rocket
        // that steers towards it.
        Bot.Transform.Position += new Vector3(0, 6, 0);
        Bot.vehicle.Rigidbody.HasGravity = false;

        game.Tap("Rocket");
        game.RunUntil(() => Bot.vehicle.isStucked, limit: 3);
        Bot.vehicle.Rigidbody.HasGravity = true;
        game.Run(1);
        // The first stun is one second old here. The bot must still stand at 2.9 seconds and be
        // driving at 4.4, well before two stuns in a row, six seconds, would be over.
        Bot.vehicle.RocketStuck(3);
        game.Run(1.9f);
        Assert.True(Bot.vehicle.isStucked);
        Assert.Equal(0, Bot.vehicle.GetWheelRotationSpeed());

        game.Run(1.5f);
        Assert.True(Bot.vehicle is { isStucked: false, Speed: > 1 });
        Assert.Empty(Stage.FindAll<RocketController>());
    });

    [Theory]
    [InlineData("AB_RocketObstacles=2", 20)]
    [InlineData("AB_RocketObstacles=0", 0)]
    public void A_rocket_bursts_on_an_obstacle_and_breaks_it_if_the_switch_allows(string config, int points) => Device.Once(game =>
    {
        var race = game.StartTrack("balloons count=1 height=2; flat length=100", config: [config, OneBot]);
        Bot.vehicle.MoveTo(80);

        race.LaunchRocket();
        game.Run(1.2f);

        // The rocket is gone in both cases; the switch decides only whether the obstacle breaks
        // and pays 20.
        Assert.Empty(Stage.FindAll<RocketController>());
        Assert.Equal(points, race.Points);
    });
}
