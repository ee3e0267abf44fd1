using nkast.Aether.Physics2D.Dynamics.Joints;

namespace TruckRally.Engine;

/// <summary>Hangs its object's body on a chassis as a wheel: free to turn, and sprung along the chassis's up.</summary>
[HookOrder(HookOrderAttribute.Engine + 1)]
public sealed class SprungAxle : Component
{
    // The library's wheel joint has no end stops. Two ropes stand in, tied this far above and below the wheel.
    const float RopeReach = 10;

    Joints? joints;
    Vector2 restPoint;

    public required Body Chassis
    {
        get;
        set
        {
            Disconnect();
            field = value;
            if (IsRunning)
                MarkRestPoint();
        }
    }

    /// <summary>The spring's force for each unit that it is pressed in.</summary>
    public float Stiffness { get; set; } = 3000;

    /// <summary>The damper's force for each unit a second.</summary>
    public float Damping { get; set; } = 200;

    /// <summary>The most that the spring pushes with.</summary>
    public float MaxForce { get; set; } = float.PositiveInfinity;

    /// <summary>How far the wheel can move either way from where it was built.</summary>
    public float Travel { get; set; } = 0.5f;

    protected override void OnCreated() => MarkRestPoint();

    protected override void OnPhysicsStep()
    {
        if ((joints ??= Connect()) is not { } held)
            return;

        // The library wants a frequency and a ratio, both measured against the mass that the spring feels.
        var mass = 1 / (1 / held.Wheel.Mass + 1 / Chassis.Mass);
        var pressed = Vector2.Distance(held.Spring.WorldAnchorA.FromSolver(), held.Spring.WorldAnchorB.FromSolver());
        var stiffness = pressed > 0 ? MathF.Min(Stiffness, MaxForce / pressed) : Stiffness;
        var rate = MathF.Sqrt(stiffness / mass);
        held.Spring.Frequency = rate / MathF.Tau;
        held.Spring.DampingRatio = rate > 0 ? Damping / (2 * mass * rate) : 0;
        held.Upper.MaxLength = held.Lower.MaxLength = RopeReach + Travel;
    }

    protected override void OnDisabled() => Disconnect();

    void MarkRestPoint() => restPoint = Chassis.Transform.ToLocal(Transform.Position.XY()) * Chassis.Transform.WorldScale.XY();

    Joints? Connect()
    {
        if (!Chassis.IsRunning || Object.Get<Body>() is not { IsRunning: true } wheel)
            return null;

        var up = Chassis.Solid.GetWorldVector(new SolverVector(0, 1));
        var spring = new WheelJoint(Chassis.Solid, wheel.Solid, SolverVector.Zero, up)
        {
            LocalAnchorA = restPoint.ToSolver(),
            LocalAnchorB = SolverVector.Zero,
        };
        var made = new Joints(wheel, spring, Rope(RopeReach), Rope(-RopeReach));
        Array.ForEach(made.All, wheel.Solid.World.Add);
        wheel.Leaving += Disconnect;
        Chassis.Leaving += Disconnect;
        return made;

        RopeJoint Rope(float height) =>
            new(Chassis.Solid, wheel.Solid, (restPoint + new Vector2(0, height)).ToSolver(), SolverVector.Zero);
    }

    void Disconnect()
    {
        if (joints is null)
            return;
        Array.ForEach(joints.All, joints.Wheel.Solid.World.Remove);
        joints.Wheel.Leaving -= Disconnect;
        Chassis.Leaving -= Disconnect;
        joints = null;
    }

    sealed record Joints(Body Wheel, WheelJoint Spring, RopeJoint Upper, RopeJoint Lower)
    {
        public Joint[] All => [Spring, Upper, Lower];
    }
}
