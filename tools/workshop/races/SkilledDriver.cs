/*
 * Plays by looking at the track file and the live positions of truck and bots, then choosing
 * buttons anew each frame. The track belongs to the active scene, so the driver has to be made
 * after the race scene is loaded.
 */
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Workshop;

/// <summary>Holds the gas, levels the truck in the air, jumps for balloons and fires at whoever is ahead.</summary>
sealed class SkilledDriver : GasDriver
{
    const float JumpFrom = 5.5f;
    const float JumpBy = 3.5f;
    const float RampsReach = 12;
    const float RocketRange = 30;
    const float TiltSlack = 12;
    const float LookAheadTime = 0.35f;
    const float FlipTime = 1.1f;

    readonly Track track = LevelFile.Load(Stage.ActiveScene.Name);
    readonly float[] balloons;
    float flipEnds;

    /// <summary>
    /// Leaves out balloons less than RampsReach beyond a ramp: with a ramp at 100, one at 105 is
    /// dropped and one at 112 stays.
    /// </summary>
    public SkilledDriver() => balloons = [.. PlacesOf(TrackItemKind.BalloonBox)
        .Where(x => !PlacesOf(TrackItemKind.Ramp).Any(ramp => x > ramp && x < ramp + RampsReach))];

    protected override void Drive()
    {
        base.Drive();
        var x = Truck.Rigidbody.Position.X;
        // Until a flip ends only the gas is pressed, since levelling would work against the spin.
        if (!Race.HasStarted || Clock.Time < flipEnds)
            return;

        // For a balloon at 105, the spring is tapped while the truck is between 99.5 and 101.5.
        if (Array.Exists(balloons, balloon => balloon - x is > JumpBy and < JumpFrom))
        {
            Tap("Spring");
            flipEnds = Clock.Time + FlipTime;
        }

        if (BotController.instances.Exists(bot => !bot.vehicle.isStucked && bot.Transform.Position.X - x is > 0 and < RocketRange))
            Tap("Rocket");
        if (!Truck.CarService.isCollisionAll)
            LevelWithRoad(Truck.Rigidbody);
    }

    IEnumerable<float> PlacesOf(TrackItemKind kind) => track.Items.Where(item => item.Kind == kind).Select(item => item.Foot.X);

    void LevelWithRoad(Body body)
    {
        // Aims at where the truck will be, not where it is: at speed 10 it looks 3.5 ahead and
        // takes the road's slope from 1 before to 1 after that point. The angle is predicted over
        // the same time, in degrees, hence the conversion of the angular velocity.
        var landing = body.Position.X + body.Velocity.X * LookAheadTime;
        var slope = Maths.AngleOf(new Vector2(2, track.RoadHeightAt(landing + 1) - track.RoadHeightAt(landing - 1)));
        var error = Maths.ShortestTurn(body.Angle + float.RadiansToDegrees(body.AngularVelocity) * LookAheadTime, slope);
        if (MathF.Abs(error) > TiltSlack)
            Press(error > 0 ? "TiltBack" : "TiltForward");
    }
}
