namespace TruckRally.Engine;

/// <summary>Moves between the plane that the game is played in and the space that objects stand in.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    /// <summary>The vector at length 1; a zero vector stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : default;
}
