using nkast.Aether.Physics2D.Dynamics;

namespace TruckRally.Engine;

/// <summary>
/// Lets the simulation move its object. Its shape is the colliders on it and below it, down to the next body.
/// Setting the transform teleports it and the bodies below it. Turning speeds are radians a second, counter-clockwise.
/// </summary>
[HookOrder(HookOrderAttribute.Engine - 1)]
public sealed class Body : Component
{
    Vector2 positionBeforeStep;
    float rotationBeforeStep;
    float torque;
    float ownInertia = 1;
    float thinnestRadius;
    bool hangsUnderBody;
    bool shownAtRest;

    public float Mass { get; set { field = value; RefreshMass(); } } = 1;

    /// <summary>The moment of inertia about the centre of mass; null takes it from the colliders.</summary>
    public float? Inertia { get; init; }

    /// <summary>In the body's own space; null takes it from the colliders.</summary>
    public Vector2? CentreOfMass { get; set { field = value; RefreshMass(); } }

    /// <summary>A kinematic body stands where its transform puts it, and pushes others without being pushed.</summary>
    public bool IsKinematic
    {
        get => Solid.BodyType == BodyType.Kinematic;
        set
        {
            if (value == IsKinematic)
                return;
            Solid.BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
            Solid.IgnoreCCD = value;
            Solid.ResetDynamics();
            RefreshMass();
        }
    }

    public bool IsRotationFrozen
    {
        get => Solid.FixedRotation;
        set
        {
            Solid.FixedRotation = value;
            if (value)
                Solid.AngularVelocity = 0;
            Solid.Awake = true;
            RefreshMass();
        }
    }

    public bool HasGravity { get => !Solid.IgnoreGravity; set => Solid.IgnoreGravity = !value; }

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Damping { get => Solid.LinearDamping; set => Solid.LinearDamping = value; }

    public float AngularDamping { get => Solid.AngularDamping; set => Solid.AngularDamping = value; }
    public float MaxAngularVelocity { get; set; } = float.PositiveInfinity;
    public Vector2 Velocity { get => Solid.LinearVelocity.FromSolver(); set => Solid.LinearVelocity = value.ToSolver(); }
    public float AngularVelocity { get => Solid.AngularVelocity; set => Solid.AngularVelocity = value; }

    /// <summary>Where the simulation has it. The transform, which is what is drawn, is up to one step behind.</summary>
    public Vector2 Position => Solid.Position.FromSolver();

    /// <summary>Its turn in the simulation, in degrees from 0 to 360.</summary>
    public float Angle => Maths.Wrap(float.RadiansToDegrees(Solid.Rotation), 360);

    internal SolverBody Solid { get; } = new() { BodyType = BodyType.Dynamic };
    internal Vector2 VelocityBeforeStep { get; private set; }

    /// <summary>Raised just before it leaves the simulation.</summary>
    internal event Action? Leaving;

    public void Push(Vector2 amount, PushMode mode = PushMode.Force)
    {
        if (mode == PushMode.Force)
            Solid.ApplyForce(amount.ToSolver(), Solid.WorldCenter);
        else if (!IsKinematic)
            Velocity += mode == PushMode.Impulse ? amount / Mass : amount;
    }

    public void Twist(float amount, PushMode mode = PushMode.Force)
    {
        if (IsKinematic || IsRotationFrozen)
            return;
        if (mode == PushMode.Force)
            torque += amount;
        else
            AngularVelocity += mode == PushMode.Impulse ? amount / ownInertia : amount;
    }

    /// <summary>
    /// Pushes it away from a blast that fades out at its radius, as if the blast lay <paramref name="lift"/> lower.
    /// </summary>
    public void PushFromBlast(float strength, Vector2 centre, float radius, float lift, PushMode mode)
    {
        var away = Position - centre;
        var share = Maths.Clamp01(1 - away.Length() / radius);
        Push((away + new Vector2(0, lift)).Normalized() * strength * share, mode);
    }

    internal void PrepareStep()
    {
        // Torque goes in ahead of the limit, or a wheel at its limit would still drive the truck on through the ground.
        if (!IsRotationFrozen && (torque != 0 || MathF.Abs(AngularVelocity) > MaxAngularVelocity))
        {
            var spin = AngularVelocity + torque / ownInertia * Clock.PhysicsStep;
            AngularVelocity = Math.Clamp(spin, -MaxAngularVelocity, MaxAngularVelocity);
        }

        // Sweeping a body along its path is costly, and only one that could step right through the ground needs it.
        Solid.IsBullet = Velocity.Length() * Clock.PhysicsStep > thinnestRadius;
        torque = 0;
        (positionBeforeStep, rotationBeforeStep, VelocityBeforeStep) = (Position, Solid.Rotation, Velocity);
    }

    internal void PlaceTransform(float fraction)
    {
        var atRest = positionBeforeStep == Position && rotationBeforeStep == Solid.Rotation;
        if (!atRest || !shownAtRest || hangsUnderBody)
        {
            var rotation = float.Lerp(rotationBeforeStep, Solid.Rotation, fraction);
            Transform.Follow(Vector2.Lerp(positionBeforeStep, Position, fraction), float.RadiansToDegrees(rotation));
        }

        shownAtRest = atRest;
    }

    /// <summary>Puts our figures back: the library works out its own whenever a shape or a constraint changes.</summary>
    internal void RefreshMass()
    {
        if (IsKinematic)
            return;

        var velocity = Solid.LinearVelocity;
        Solid.ResetMassData();
        var inertiaPerMass = Solid.Inertia / Solid.Mass - Solid.LocalCenter.LengthSquared();
        ownInertia = Inertia ?? Mass * (inertiaPerMass > 0 ? inertiaPerMass : 1);
        Solid.Mass = Mass;
        if (CentreOfMass is { } centre)
            Solid.LocalCenter = centre.ToSolver();
        Solid.Inertia = ownInertia + Mass * Solid.LocalCenter.LengthSquared();
        Solid.LinearVelocity = velocity;

        thinnestRadius = float.PositiveInfinity;
        foreach (var fixture in Solid.FixtureList)
        {
            var upright = nkast.Aether.Physics2D.Common.Transform.Identity;
            fixture.Shape.ComputeAABB(out var box, ref upright, 0);
            thinnestRadius = MathF.Min(thinnestRadius, MathF.Min(box.Extents.X, box.Extents.Y));
        }
    }

    protected override void OnEnabled()
    {
        hangsUnderBody = Object.Parent?.GetInParents<Body>() is not null;
        Teleport();
        Physics.Add(Solid, this);
        Transform.Teleported += Teleport;
        RefreshMass();
        ReattachColliders();
    }

    protected override void OnDisabled()
    {
        Leaving?.Invoke();
        Transform.Teleported -= Teleport;
        ReattachColliders();
        Physics.Remove(Solid, this);
    }

    void ReattachColliders()
    {
        foreach (var collider in Object.GetAllInChildren<Collider>())
            collider.Refresh();
    }

    void Teleport()
    {
        Solid.MoveTo(Transform);
        Solid.Awake = true;
        (positionBeforeStep, rotationBeforeStep) = (Position, Solid.Rotation);
    }
}

/// <summary>How a push acts on a body.</summary>
public enum PushMode
{
    /// <summary>Over the next physics step.</summary>
    Force,

    /// <summary>At once, the more the lighter the body.</summary>
    Impulse,

    /// <summary>At once, whatever the body weighs.</summary>
    VelocityChange,
}
