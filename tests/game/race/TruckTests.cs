/*
 * Drives trucks over small made-up tracks and checks their physics: the spring jump, speed caps,
 * tilt limit, end walls and following camera. StartTrack is used where driving begins after the
 * signal, and EnterTrack where the time before it matters. Input goes through named buttons or a
 * Driver, and results are read from the vehicle, its rigidbody or the camera.
 */
using TruckRally.Game;
using static TruckRally.Tests.RaceScripts;

namespace TruckRally.Tests;

public class TruckTests
{
    [Fact]
    public void Every_truck_flips_once_and_drives_on_from_a_standstill_at_speed_and_up_a_steep_hill() => Device.Once(game =>
    {
        // This call registers the track under TestScene, so the EnterRace calls in the loop find
        // it there. The race it returns is not used.
        game.EnterTrack("flat length=60; slope length=34 rise=10; flat length=60", config: OneBot);
        foreach (var type in Enum.GetValues<TruckType>())
        {
            var race = game.EnterRace(TestScene, type);
            var (truck, driver) = (race.SelectedVehicle, Driver.Named("gas", 1));
            game.RunUntil(() => race.HasStarted);
            // The three jumps share one race, so each starts from the state the last one left. A
            // bad landing shows up in the next.
            foreach (var takeOff in new[] { -10, 40, 82 })
            {
                game.DriveUntil(driver, () => truck.X > takeOff, limit: 10);
                race.SpringCarAB();
                var (turned, angle) = (0f, truck.Rigidbody.Angle);
                game.DriveUntil(driver, Turning, limit: 2.5f);
                // A full flip is -360 degrees, with 40 allowed either way.
                Assert.True(!race.IsOver && turned is < -320 and > -400, $"{type} turned {turned} from {takeOff}.");

                bool Turning()
                {
                    // Arguments are evaluated left to right, so the old angle is passed before the
                    // new one replaces it. Summing short turns copes with wrapping: a step from
                    // 170 to -170 counts as 20 degrees, not 340.
                    turned += Maths.ShortestTurn(angle, angle = truck.Rigidbody.Angle);
                    return race.IsOver;
                }
            }

            driver.LetGo();
        }
    });

    [Fact]
    public void The_jump_waits_for_the_start_signal() => Device.Once(game =>
    {
        var race = game.EnterTrack("flat");
        // The truck comes to rest first, so that its height is steady. This run and the next, 5.4
        // together, must end before the start signal.
        game.Run(5);
        var height = race.SelectedVehicle.Transform.Position.Y;

        race.SpringCarAB();
        game.Run(0.4f);

        Assert.Equal(height, race.SelectedVehicle.Transform.Position.Y, 0.05f);
    });

    [Fact]
    public void Speed_is_capped_on_the_ground_and_lower_in_the_air() => Device.Once(game =>
    {
        var truck = game.StartTrack("flat length=300").SelectedVehicle;
        game.Press("Gas");
        game.Run(4);
        Assert.Equal(13, truck.Speed, 0.05f);
        Assert.True(truck.Object.Find("Dust")!.Require<Particles>().Count > 0);

        // The cap in flight is the ground cap times this factor: 13 * 0.8 = 10.4.
        truck._coefMaxSpeedInFlight = 0.8f;
        truck.Transform.Position += new Vector3(0, 20, 0);
        game.Run(0.5f);
        Assert.Equal(10.4f, truck.Rigidbody.Velocity.Length(), 0.2f);
    });

    [Theory]
    [InlineData("TiltBack", 1)]
    [InlineData("TiltForward", -1)]
    public void Tilting_turns_a_flying_truck_no_faster_than_its_limit(string button, int way) => Device.Once(game =>
    {
        var truck = game.StartTrack("flat").SelectedVehicle;
        truck.Transform.Position += new Vector3(0, 30, 0);
        // An infinite maximum takes the speed cap out of the long fall, leaving the turn rate to
        // be judged alone.
        truck.MaxSpeed = float.PositiveInfinity;

        game.Press(button);
        game.Run(1.8f);

        Assert.Equal(2 * way, truck.Rigidbody.AngularVelocity, 0.1f);
    });

    [Theory]
    [InlineData("Brake", -24)]
    [InlineData("Gas", 76)]
    public void Walls_keep_the_truck_on_the_track(string pedal, float wallX) => Device.Once(game =>
    {
        var race = game.StartTrack("flat");
        // With the finish moved 500 further on, holding the gas as far as the wall cannot end the
        // race.
        race.trackManager.finish.Position += new Vector3(500, 0, 0);

        game.Press(pedal);
        game.Run(15);

        // Absolute values let one range serve both ends: a truck at -21 by the wall at -24 and one
        // at 73 by the wall at 76 both give 3.
        Assert.InRange(MathF.Abs(wallX) - MathF.Abs(race.SelectedVehicle.X), 1, 4);
        Assert.False(race.IsOver);
    });

    [Theory]
    [InlineData("AB_Camera=2", 9, 5)]
    [InlineData("AB_Camera=0", 6, 2.5f)]
    public void The_camera_starts_at_size_6_and_pulls_back_with_speed_in_its_variant(string config, float size, float ahead) =>
        Device.Once(game =>
    {
        var race = game.StartTrack("flat length=300", config: config);
        Assert.Equal(6, Camera.Main!.Size, 0.01f);

        game.Press("Gas");
        game.Run(5);

        Assert.Equal(size, Camera.Main!.Size, 0.05f);
        Assert.Equal(ahead, Camera.Main.Transform.Position.X - race.SelectedVehicle.X, 0.05f);
    });
}
