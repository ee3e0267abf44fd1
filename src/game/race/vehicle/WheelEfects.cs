/*
 * Counts the wheel's ground contacts and passes the first touch and the last parting on to the
 * truck, whose speed cap depends on them. Each physics step it sets the dust rate from how fast
 * the wheel spins compared with the truck's speed. Init must run first, as it works out the ratio
 * that this comparison uses.
 */
namespace TruckRally.Game;

/// <summary>On a wheel: tells the truck when it meets the ground, and throws dust when it spins there.</summary>
public sealed class WheelEfects : Component, IContactListener
{
    const float ThrowForward = 31.6f;
    const float ThrowBackward = 146.4f;
    const float TurningSpeed = 1;
    const float LeastSpinRatio = 0.25f;
    const float RatePerRatio = 50;
    const float HighestRate = 330;

    public required Particles part;
    public required Vehicle2D carV;
    public required Body caRig;

    float _koefSpeed;
    bool colision;
    bool _isPart;
    int _collisionsCount;

    public WorkShopCamera? carCamera { get; private set; }

    public void Init()
    {
        colision = false;
        // With the default limits this is 40 / 13, about 3.08; later changes to either limit count
        // only after another Init.
        _koefSpeed = carV.MaxWheelsRotationSpeed / carV.MaxSpeed;
    }

    public void ActivateEffect() => _isPart = true;

    public void InitializeCam() => carCamera = Stage.Find(RaceNames.Camera)?.Get<WorkShopCamera>();

    public void OnContactStarted(Contact contact)
    {
        if (contact.Object.Layer != RaceLayers.Ground)
            return;
        _collisionsCount++;
        colision = true;
        carV.SetCollisionWheel(true);
    }

    public void OnContactEnded(Contact contact)
    {
        if (contact.Object.Layer != RaceLayers.Ground)
            return;
        colision = false;
        // Rolling from one ground object onto the next takes the count 1, 2, 1, so the truck is
        // not told that it left the ground.
        if (--_collisionsCount == 0)
            carV.SetCollisionWheel(false);
    }

    protected override void OnEnabled() => Interface.onStartGameSignal += ActivateEffect;

    protected override void OnDisabled() => Interface.onStartGameSignal -= ActivateEffect;

    protected override void OnPhysicsStep()
    {
        var spin = caRig.AngularVelocity;
        // A nearly still wheel keeps its last angle. Positive spin rolls toward -x.
        if (MathF.Abs(spin) > TurningSpeed)
            part.Transform.LocalAngle = spin > 0 ? ThrowForward : ThrowBackward;

        var isDriven = colision && _isPart && PlaygroundController.Instance.CarController.gas != 0;
        // At speed 5 and spin 20 the ratio is 20 / 15.4 = 1.3, a rate of 65. Spinning at a
        // standstill gives infinity, which the cap turns into 330; no spin and no speed give NaN,
        // which fails the test and yields 0.
        var ratio = MathF.Abs(spin / (carV.Speed * _koefSpeed));
        part.Rate = isDriven && ratio > LeastSpinRatio ? MathF.Min(ratio * RatePerRatio, HighestRate) : 0;
    }
}
