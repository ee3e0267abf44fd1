/*
 * Copies vectors component by component at the solver's border, finds a fixture's collider through
 * its tag, and places solver bodies from transforms.
 */
global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using nkast.Aether.Physics2D.Dynamics;

namespace TruckRally.Engine;

/// <summary>Translates between the physics library's types and ours.</summary>
static class SolverTypes
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>
    /// Relies on the tag holding the collider; any other type there makes the cast throw.
    /// </summary>
    public static Collider Owner(this Fixture fixture) => (Collider)fixture.Tag;

    public static void MoveTo(this SolverBody solid, Transform transform)
    {
        // Drops z and turns degrees into radians, so 180 becomes about 3.14.
        var (position, rotation) = (transform.Position.XY().ToSolver(), float.DegreesToRadians(transform.Angle));
        if (solid.World is null)
            (solid.Position, solid.Rotation) = (position, rotation);
        else
            solid.SetTransform(position, rotation);
    }
}
