using Kelo;

namespace TruckRally.Game;

/// <summary>A truck: each physics step it turns gas into wheel torque and tilt into body torque, and caps its speed.</summary>
public sealed class Vehicle2D : Component
{
    const float JumpLift = 0.5f;
    const float UpsideDownFrom = 120;
    const float UpsideDownTo = 240;

    /// <summary>The marker whose local position is the centre of mass.</summary>
    public required Transform COM;

    public Transform? _serviceTransfrom;
    public RocketLauncher? _rocketLauncher;

    /// <summary>
    /// A smooth ball around the truck, solid only during a flip: on rising ground it rolls over instead of crashing.
    /// </summary>
    public Collider? flipGuard;

    public float _backTiltPower;
    public float _forwardTiltPower;

    /// <summary>Only shown by the tuning overlay; the physics reads the two above.</summary>
    public float tiltPower;

    /// <summary>The drive torque of each wheel at full gas.</summary>
    public float torque;

    public float _coefMaxSpeedInFlight = 0.8f;
    public float _maxAngularVelocity = 2;
    public float _jumpForce = 600;
    public float _jumpFlipSpeed = -1500;
    public float _jumpFlipUpsideDownCoef = 0.3f;
    public float _jumpFlipTime = 0.4f;
    public float _jumpFlipTime2 = 1;
    public PushMode _jumpFlipMode = PushMode.Impulse;
    public bool jumpEnable;
    public bool isCarEditor;

    Body[] rigidbodys = [];
    float _rotationCoeficient;
    float _currentTorgue;
    bool isFlipping;

    public required TruckType TruckType { get; init; }
    public float MaxSpeed { get; set; } = 13;
    public float MaxWheelsRotationSpeed { get; set; } = 40;

    /// <summary>The body's velocity along x at the last physics step.</summary>
    public float Speed { get; private set; }

    /// <summary>Whether a rocket has stunned it.</summary>
    public bool isStucked { get; private set; }

    public Transform? ServiceTransfrom => _serviceTransfrom;
    public Body Rigidbody => field ??= Object.Require<Body>();
    public CarService CarService => field ??= Object.Require<CarService>();
    public V2DInputController InputController => field ??= Object.Require<V2DInputController>();
    public DragRaceController? DragRaceController => Object.Get<DragRaceController>();

    List<Wheel2D> Wheels => field ??= Object.Require<Vehicle2DParts>().wheels;

    public void Init()
    {
        CarService.Init();
        rigidbodys = [.. Object.GetAllInChildren<Body>().Where(body => !body.IsKinematic)];
        ApplayLimitations();
    }

    public void ApplayLimitations()
    {
        Rigidbody.CentreOfMass = COM.LocalPosition.XY();
        Rigidbody.MaxAngularVelocity = _maxAngularVelocity;
        SetMaxWheelRotationSpeed(MaxWheelsRotationSpeed);
    }

    public void SetTorque(float power) => _currentTorgue = torque * power;

    /// <summary>Above 0 lifts the nose, below 0 lowers it.</summary>
    public void SetTilt(float power) => _rotationCoeficient = power;

    public void StepOnBrake() => Wheels.ForEach(static wheel => wheel.Lock());

    public void ReleaseWheels() => Wheels.ForEach(static wheel => wheel.Release());

    public void SetCollisionWheel(bool isOnGround) => CarService.isCollisionAll = isOnGround;

    /// <summary>Despite its name, true while the truck is on the ground.</summary>
    public bool IsFlight() => CarService.isCollisionAll;

    public void SetMaxWheelRotationSpeed(float speed)
    {
        MaxWheelsRotationSpeed = speed;
        foreach (var wheel in Wheels)
            wheel.Rigidbody.MaxAngularVelocity = speed;
    }

    public float GetWheelRotationSpeed() => Wheels.Select(wheel => MathF.Abs(wheel.Rigidbody.AngularVelocity)).DefaultIfEmpty().Max();

    public void JumpFlip()
    {
        if (!jumpEnable)
            return;

        Transform.Position += new Vector3(0, JumpLift, 0);
        Rigidbody.Velocity = Rigidbody.Velocity with { Y = 0 };
        Rigidbody.Push(new Vector2(0, _jumpForce), PushMode.Impulse);
        DelayedCallHandler.DelayedCallScaled(StartFlip, _jumpFlipTime);
        DelayedCallHandler.DelayedCallScaled(EndFlip, _jumpFlipTime2);
    }

    public void RocketStuck(float time)
    {
        if (isStucked)
            return;
        isStucked = true;
        StepOnBrake();
        CallAfter(time, Recover);
    }

    public void LaunchRocket() => _rocketLauncher?.LaunchRocket();

    public void Upshift() => DragRaceController?.Upshift();

    protected override void OnStarted()
    {
        if (isCarEditor)
            Object.Add(new VehicleTuningOverlay(this));
    }

    protected override void OnPhysicsStep()
    {
        if (_maxAngularVelocity > MathF.Abs(Rigidbody.AngularVelocity))
            Rigidbody.Twist(_rotationCoeficient * (_rotationCoeficient > 0 ? _forwardTiltPower : _backTiltPower));
        foreach (var wheel in Wheels)
            wheel.SetTorgue(_currentTorgue);
        CapSpeed();
        Speed = Rigidbody.Velocity.X;
    }

    void CapSpeed()
    {
        var limit = MaxSpeed * (CarService.isCollisionAll ? 1 : _coefMaxSpeedInFlight);
        foreach (var body in rigidbodys)
        {
            // A flip swings the wheels round faster than the cap. Holding them back would stall it with the driver's head down.
            if (!body.IsAlive || body.IsKinematic || (isFlipping && body != Rigidbody))
                continue;
            if (body.Velocity.LengthSquared() > limit * limit)
                body.Velocity = body.Velocity.Normalized() * limit;
        }
    }

    void StartFlip()
    {
        isFlipping = true;
        flipGuard?.Enabled = true;
        Rigidbody.MaxAngularVelocity = float.PositiveInfinity;
        Rigidbody.AngularVelocity = 0;
        var isUpsideDown = Rigidbody.Angle is > UpsideDownFrom and < UpsideDownTo;
        Rigidbody.Twist(_jumpFlipSpeed * (isUpsideDown ? _jumpFlipUpsideDownCoef : 1), _jumpFlipMode);
    }

    void EndFlip()
    {
        isFlipping = false;
        flipGuard?.Enabled = false;
        Rigidbody.AngularVelocity = 0;
        Rigidbody.MaxAngularVelocity = _maxAngularVelocity;
    }

    void Recover()
    {
        ReleaseWheels();
        isStucked = false;
    }
}
