using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace TruckRally.Engine;

/// <summary>A round collider.</summary>
public sealed class CircleCollider(float radius, Vector2 centre = default) : Collider
{
    public float Radius { get; set { field = value; Refresh(); } } = radius;

    private protected override IEnumerable<Shape> MakeShapes(Matrix3x2 toBody) =>
        [new CircleShape(Radius * toBody.X.Length(), 0) { Position = Vector2.Transform(centre, toBody).ToSolver() }];
}

/// <summary>A convex collider of up to eight corners.</summary>
public class PolygonCollider(params Vector2[] corners) : Collider
{
    private protected override IEnumerable<Shape> MakeShapes(Matrix3x2 toBody) =>
        [new PolygonShape(new Vertices(corners.Select(corner => Vector2.Transform(corner, toBody).ToSolver())), 0)];
}

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider(Vector2 size, Vector2 centre = default) : PolygonCollider(
    centre - size / 2, centre + new Vector2(size.X, -size.Y) / 2, centre + size / 2, centre + new Vector2(-size.X, size.Y) / 2);

/// <summary>A line of segments for the ground, which things roll over without catching on the joins.</summary>
public sealed class LineCollider(IReadOnlyList<Vector2> points) : Collider
{
    // Single edges that know their neighbours: the library's own chain keeps scratch data in statics that threads would share.
    private protected override IEnumerable<Shape> MakeShapes(Matrix3x2 toBody)
    {
        var joins = points.Select(point => Vector2.Transform(point, toBody).ToSolver()).ToArray();
        for (var i = 0; i + 1 < joins.Length; i++)
        {
            yield return new EdgeShape(joins[i], joins[i + 1])
            {
                HasVertex0 = i > 0,
                Vertex0 = joins[Math.Max(i - 1, 0)],
                HasVertex3 = i + 2 < joins.Length,
                Vertex3 = joins[Math.Min(i + 2, joins.Length - 1)],
            };
        }
    }
}
