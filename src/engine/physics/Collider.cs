/*
 * Turns a component's shapes into fixtures and keeps them on the right solver body. Attach takes
 * the nearest running body, or makes a solver body of its own, and asks the subclass for shapes in
 * that body's space; Detach undoes this. Refresh does both in turn, and FollowTransform calls it
 * when a teleport has moved the collider relative to its body. While detached, solid is null; Body
 * is also null when the collider stands alone.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace TruckRally.Engine;

/// <summary>A shape that things bump into. It belongs to the nearest body on or above it; without one it stands still.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public abstract class Collider : Component
{
    const float PlacementTolerance = 0.002f;

    readonly List<Fixture> fixtures = [];
    SolverBody? solid;
    Matrix3x2 placement;

    /// <summary>A trigger stops nothing; it only tells what has entered.</summary>
    public bool IsTrigger { get; init; }

    public float Friction { get; init; } = 0.6f;
    public float Bounciness { get; init; }
    public Body? Body { get; private set; }

    /// <summary>Whether it is in the simulation.</summary>
    internal bool IsAttached => solid is not null;

    /// <summary>Makes its shapes anew, on whichever body it belongs to now.</summary>
    internal void Refresh()
    {
        // Detaching comes first because it needs the old solid and Body to know what to remove.
        Detach();
        if (IsRunning && Object.IsActiveInScene)
            Attach();
    }

    /// <param name="toBody">From the collider's space to its body's.</param>
    private protected abstract IEnumerable<Shape> MakeShapes(Matrix3x2 toBody);

    protected override void OnEnabled()
    {
        Attach();
        Transform.Teleported += FollowTransform;
        Object.LayerChanged += Refilter;
    }

    protected override void OnDisabled()
    {
        Transform.Teleported -= FollowTransform;
        Object.LayerChanged -= Refilter;
        Detach();
    }

    static Body? RunningBodyAbove(SceneObject? item) =>
        item is null ? null : item.Get<Body>() is { IsRunning: true } body ? body : RunningBodyAbove(item.Parent);

    void Attach()
    {
        Body = RunningBodyAbove(Object);
        solid = Body?.Solid ?? new SolverBody { IgnoreCCD = true };
        if (Body is null)
        {
            solid.MoveTo(Transform);
            Physics.Add(solid);
        }

        placement = PlacementOnBody();
        foreach (var shape in MakeShapes(placement))
        {
            // Density 0 keeps a trigger out of the body's inertia and centre of mass. For the rest
            // only proportions matter, as RefreshMass scales to the body's own Mass.
            shape.Density = IsTrigger ? 0 : 1;
            var fixture = new Fixture(shape) { Tag = this, IsSensor = IsTrigger, Friction = Friction, Restitution = Bounciness };
            solid.Add(fixture);
            Physics.Filter(fixture);
            fixtures.Add(fixture);
        }

        Body?.RefreshMass();
    }

    void Detach()
    {
        if (solid is null)
            return;

        if (Body is null)
            Physics.Remove(solid);
        else
            fixtures.ForEach(solid.Remove);
        // This follows the removal, which changes the solver's mass figures, and precedes the
        // reset of Body below.
        Body?.RefreshMass();
        fixtures.Clear();
        (solid, Body) = (null, null);
    }

    void Refilter() => fixtures.ForEach(Physics.Filter);

    void FollowTransform()
    {
        // Moving a whole body with its collider leaves the placement as it was, so the fixtures
        // stay. A shift of 0.01 against the body exceeds the tolerance and rebuilds them.
        var drift = PlacementOnBody() - placement;
        if (drift.X.Length() + drift.Y.Length() + drift.Z.Length() > PlacementTolerance || Body != RunningBodyAbove(Object))
            Refresh();
        else if (Body is null)
            solid?.MoveTo(Transform);
    }

    Matrix3x2 PlacementOnBody()
    {
        var carrier = Body?.Transform ?? Transform;
        // Only the carrier's position and angle are undone, so scale stays in the shapes. With the
        // carrier at (10, 0) turned 90 degrees, a point at (10, 2) becomes (2, 0).
        return Transform.LocalToWorld
            * Matrix3x2.CreateTranslation(-carrier.Position.XY())
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(carrier.Angle));
    }
}
