using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace TruckRally.Engine;

/// <summary>The simulation of rigid bodies in the x-y plane: which layers meet, and what lies where.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;

    const int LayerCount = 32;

    static readonly LayerSet[] Partners = [.. Enumerable.Repeat(LayerSet.All, LayerCount)];
    static readonly List<Body> Bodies = [];
    static readonly ContactBook Contacts = new();
    static World? world;

    static World World => world ??= Contacts.Watch(new World(new Vector2(0, -Gravity).ToSolver()));

    /// <summary>The library that solves the bodies' motion, whose code every race runs.</summary>
    public static System.Reflection.Assembly Solver => typeof(World).Assembly;

    /// <summary>Makes a layer meet these layers and no others. At first every layer meets every other.</summary>
    public static void SetPartners(int layer, LayerSet partners)
    {
        for (var other = 0; other < LayerCount; other++)
            Partners[other] = partners.Contains(other) ? new(Partners[other].Bits | 1u << layer) : Partners[other].Without(layer);
        Partners[layer] = partners;

        foreach (var fixture in world?.BodyList.SelectMany(body => body.FixtureList) ?? [])
            Filter(fixture);
    }

    /// <summary>The colliders, triggers among them, that reach into a circle; each once.</summary>
    public static List<Collider> Overlapping(Vector2 centre, float radius)
    {
        var found = new List<Collider>();
        var circle = new nkast.Aether.Physics2D.Collision.Shapes.CircleShape(radius, 0) { Position = centre.ToSolver() };
        world?.QueryAABB(
            fixture =>
            {
                var (here, there) = (nkast.Aether.Physics2D.Common.Transform.Identity, fixture.Body.GetTransform());
                if (!found.Contains(fixture.Owner()) && Collision.TestOverlap(circle, 0, fixture.Shape, 0, ref here, ref there))
                    found.Add(fixture.Owner());
                return true;
            },
            new AABB(centre.ToSolver(), 2 * radius, 2 * radius));
        return found;
    }

    /// <summary>The collider that a line of sight along +z meets first at a point; null when there is none.</summary>
    public static Collider? ColliderAt(Vector2 point) => Overlapping(point, 0).MinBy(collider => collider.Transform.Position.Z);

    /// <summary>The first solid collider of some layers on the way from one point to another; null when the way is free.</summary>
    public static RayHit? CastRay(Vector2 from, Vector2 to, LayerSet layers)
    {
        const float PassThrough = -1;
        RayHit? nearest = null;
        if (from == to)
            return null;
        world?.RayCast(
            (fixture, point, normal, fraction) =>
            {
                if (fixture.IsSensor || !layers.Contains(fixture.Owner().Object.Layer))
                    return PassThrough;
                nearest = new RayHit(fixture.Owner(), point.FromSolver(), normal.FromSolver());
                return fraction;
            },
            from.ToSolver(), to.ToSolver());
        return nearest;
    }

    internal static void Step()
    {
        if (world is null)
            return;
        foreach (var body in Bodies)
            body.PrepareStep();
        world.Step(Clock.PhysicsStep);
        Contacts.Report();
    }

    /// <summary>Shows each body between its last two steps, so that motion is even whatever the frames do.</summary>
    internal static void PlaceTransforms()
    {
        var fraction = Clock.StepFraction;
        foreach (var body in Bodies)
            body.PlaceTransform(fraction);
    }

    internal static void Add(SolverBody solid, Body? body = null)
    {
        World.Add(solid);
        if (body is not null)
            Bodies.Add(body);
    }

    internal static void Remove(SolverBody solid, Body? body = null)
    {
        World.Remove(solid);
        if (body is not null)
            Bodies.Remove(body);

        // The solver's order of work depends on its history; starting afresh lets a seed repeat a run in any later scene.
        if (World.BodyList.Count == 0)
        {
            world = null;
            Contacts.Clear();
        }
    }

    internal static void Filter(Fixture fixture)
    {
        var layer = fixture.Owner().Object.Layer;
        fixture.CollisionCategories = (Category)LayerSet.Of(layer).Bits;
        fixture.CollidesWith = (Category)Partners[layer].Bits;
    }
}

/// <summary>Where a ray met a collider, and which way the surface faces there.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal);
