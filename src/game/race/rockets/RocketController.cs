/*
 * RocketLauncher spawns the rocket and calls Init, which gives it its first velocity and the bots
 * it may chase. From then on OnFrame chooses or drops the target, while OnPhysicsStep speeds the
 * rocket up and turns it towards that target. A trigger contact ends the flight by a burst or a
 * stun, and otherwise its lifetime does.
 */
namespace TruckRally.Game;

/// <summary>A rocket that homes in on the bot most nearly ahead of it and stuns it, or bursts on whatever is in the way.</summary>
public sealed class RocketController : Component, ITriggerListener
{
    /// <summary>Its acceleration.</summary>
    public float speed = 15;

    public float launchSpeed = 15;
    public float maxSpeed = 40;
    public float rotateSpeed = 3;
    public float lifetime = 5;
    public float freezeTime = 3;
    public required LayerSet destroyLayers;
    public required Template botExplosionTemplate;
    public required Template groundExplosionTemplate;

    IReadOnlyList<BotController> potentialTargets = [];
    Transform? target;
    bool canDestroyObstacles;

    Body rb => field ??= Object.Require<Body>();
    Vector2 Heading => Maths.Direction(rb.Angle);

    /// <summary>
    /// The rocket must already be turned the way it is to fly, since the launch speed is added
    /// along its heading to the truck's own velocity.
    /// </summary>
    public void Init(Vector2 launcherVelocity, IReadOnlyList<BotController> bots, bool mayDestroyObstacles)
    {
        (potentialTargets, canDestroyObstacles) = (bots, mayDestroyObstacles);
        rb.Velocity = launcherVelocity + launchSpeed * Heading;
    }

    public void OnTriggerEntered(Collider other)
    {
        var hit = other.Object;
        Log.Info($"Rocket: collide something - {hit.Name}, {hit.Tag}");
        // Layers are tested first, so a bot on one of these layers would count as an obstacle. The
        // start and finish objects are flown through, and so is a bot that is already stunned.
        if (destroyLayers.Contains(hit.Layer))
        {
            if (hit.Name is not (RaceNames.Start or RaceNames.Finish))
                BurstOn(hit);
        }
        else if (hit.Tag == RaceNames.BotTag && hit.GetInParents<Vehicle2D>() is { isStucked: false } bot)
        {
            Stun(bot);
        }
    }

    protected override void OnCreated() => Object.Destroy(lifetime);

    protected override void OnPhysicsStep()
    {
        var pace = rb.Velocity.Length();
        if (pace < maxSpeed)
            pace += speed * Clock.PhysicsStep;
        // All the speed is turned into the heading, so the rocket never drifts sideways. One
        // launched above maxSpeed keeps its pace but gains none.
        rb.Velocity = pace * Heading;

        var way = target is null ? default : WayTo(target);
        // The bracket is the sine of the angle to the target: 0 dead ahead, 1 at a right angle to
        // the left, -1 to the right. Without a target it is 0, and the rocket flies straight.
        rb.AngularVelocity = rotateSpeed * (Heading.X * way.Y - Heading.Y * way.X);
    }

    protected override void OnFrame()
    {
        if (target is null)
        {
            FindTarget();
        }
        else if (Vector2.Dot(Heading, WayTo(target)) < 0)
        {
            Log.Info($"Rocket: Target - {target.Object.Name} Lose! Try find new.");
            // The search for another begins on the next frame.
            target = null;
        }
    }

    Vector2 WayTo(Transform other) => (other.Position - Transform.Position).XY().Normalized();

    void FindTarget()
    {
        // The dot product is 1 for a bot dead ahead and -1 for one straight behind, so the highest
        // wins.
        var best = -1f;
        for (var i = 0; i < potentialTargets.Count; i++)
        {
            var candidate = potentialTargets[i].Transform;
            if (Vector2.Dot(Heading, WayTo(candidate)) is var aim && aim > best)
                (best, target) = (aim, candidate);
        }

        if (target is not null)
            Log.Info($"Rocket: new target - {target.Object.Name}");
    }

    void BurstOn(SceneObject hit)
    {
        if (canDestroyObstacles)
            hit.GetInParents<IRocketTarget>()?.HitByRocket();
        groundExplosionTemplate.Spawn(Transform.Position);
        Log.Info("Rocket: Collision with ground or track or box or barrel");
        Vanish();
    }

    void Stun(Vehicle2D bot)
    {
        bot.RocketStuck(freezeTime);
        // Dividing by the bot's world scale cancels it: at a scale of 0.5 the effect gets 2 and
        // keeps its own size.
        botExplosionTemplate.Spawn(bot.Object).Transform.LocalScale = Vector3.One / bot.Transform.WorldScale;
        Log.Info("Rocket: Collition with bot");
        Vanish();
    }

    // Disabled at once, so that it bursts on only one of the things it meets in this step.
    void Vanish()
    {
        Enabled = false;
        Object.Destroy();
    }
}
