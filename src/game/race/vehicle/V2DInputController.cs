namespace TruckRally.Game;

/// <summary>Where the race, or a bot's driver, leaves gas and tilt for its truck.</summary>
public sealed class V2DInputController : Component
{
    const float SprungRadius = 2.5f;
    const float RestingRadius = 2;
    const float SpringTime = 0.1f;

    public required CircleCollider wheelF;
    public required CircleCollider wheelB;
    public float gas;
    public float gasbot;

    /// <summary>+1 lowers the nose, -1 lifts it.</summary>
    public float rotation;

    public bool isNitro;

    /// <summary>The force with which the nitro pushes.</summary>
    public float power = 200;

    public float Gasss => gas;
    public TruckType Track => Vehicle.TruckType;

    Vehicle2D Vehicle => field ??= Object.Require<Vehicle2D>();

    public void Gas(float value) => gas = value;

    public void gasforbot(float value) => gasbot = value;

    public void RotationCar(float value) => rotation = value;

    public void StopCar(bool stop)
    {
        if (stop)
            Vehicle.StepOnBrake();
        else
            Vehicle.ReleaseWheels();
    }

    /// <summary>Kicks the truck up by swelling its wheels for a moment.</summary>
    public void Spring()
    {
        wheelF.Radius = wheelB.Radius = SprungRadius;
        Tweens.After(SpringTime, () => wheelF.Radius = wheelB.Radius = RestingRadius).OwnedBy(this);
    }

    protected override void OnFrame()
    {
        Vehicle.SetTorque(Object.Tag == RaceNames.BotTag ? gasbot : gas);
        if (Input.WasPressed(Key.Space))
            StopCar(true);
        if (Input.WasReleased(Key.Space))
            StopCar(false);
    }

    protected override void OnPhysicsStep()
    {
        Vehicle.SetTilt(-rotation);
        if (isNitro || Input.IsHeld(Key.Up))
            Vehicle.Rigidbody.Push(power * Transform.Right);
    }
}
