namespace TruckRally.Game;

/// <summary>
/// Gives each bot fast and slow stretches of its own. At one even pace all three would ride on the same spot behind the player.
/// </summary>
[HookOrder(1)]
public sealed class BotTempers : Component
{
    // A share of the bot's usual pace, by the share of the track behind it. Under about 0.8 a bot drops back.
    static readonly Keyframes[] Paces =
    [
        new((0, 1.5f), (0.15f, 1.2f), (0.28f, 0.82f), (0.45f, 0.82f), (0.55f, 1.2f), (0.7f, 1), (0.8f, 0.84f)),
        new((0, 1.2f), (0.1f, 0.72f), (0.25f, 0.72f), (0.35f, 1.3f), (0.5f, 1.3f), (0.6f, 0.76f), (0.75f, 0.76f), (0.85f, 0.85f)),
        new((0, 1.4f), (0.2f, 1.15f), (0.32f, 0.8f), (0.42f, 0.7f), (0.5f, 0.7f), (0.6f, 1)),
    ];

    readonly List<(Body Wheel, float UsualDrag, Keyframes Pace)> wheels = [];

    public required float StartX { get; init; }
    public required float FinishX { get; init; }

    protected override void OnStarted()
    {
        foreach (var (bot, pace) in Object.Require<BotManager>().bots.Zip(Paces))
        {
            foreach (var wheel in bot.Require<Vehicle2DParts>().wheels)
                wheels.Add((wheel.Rigidbody, wheel.Rigidbody.AngularDamping, pace));
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!PlaygroundController.Instance.HasStarted)
            return;
        foreach (var (wheel, usualDrag, pace) in wheels)
            wheel.AngularDamping = usualDrag / pace.At(Maths.ShareBetween(StartX, FinishX, wheel.Transform.Position.X));
    }
}
