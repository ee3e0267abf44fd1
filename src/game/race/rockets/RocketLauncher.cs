/*
 * LaunchRocket spawns a rocket at the launcher's position and angle and hands it the truck's
 * velocity, along with the bot list and the obstacle switch that OnStarted has read.
 */
using Game.Scripts.FirebaseRemote;

namespace TruckRally.Game;

/// <summary>Fires rockets from the player's truck, the way it points.</summary>
public sealed class RocketLauncher : Component
{
    public Template? rocketTemplate;

    List<BotController> allBots = [];
    bool rocketsCanDestroyObstacles;

    public void LaunchRocket()
    {
        if (rocketTemplate is null)
        {
            Log.Warning($"{this} has no rocket template.");
            return;
        }

        var velocity = Object.GetInParents<Body>()?.Velocity ?? default;
        var rocket = rocketTemplate.Spawn(Transform.Position, Transform.Angle);
        rocket.Get<RocketController>()?.Init(velocity, allBots, rocketsCanDestroyObstacles);
    }

    protected override void OnStarted()
    {
        // A copy, so bots that join or leave the shared list later do not change what rockets
        // chase.
        allBots = [.. BotController.instances];
        rocketsCanDestroyObstacles = ConfigKey.AB_RocketObstacles.IsOn();
    }
}
