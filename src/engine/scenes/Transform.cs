namespace TruckRally.Engine;

/// <summary>
/// Where an object stands: +x is right, +y up and +z away from the camera. Angles are degrees, counter-clockwise about z.
/// </summary>
public sealed class Transform : IMortal
{
    Vector3 localPosition;
    Vector3 localAngles;
    Vector3 localScale = Vector3.One;
    Matrix3x2 localToWorld;
    float worldZ;
    bool stale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent => Object.Parent?.Transform;
    public bool IsAlive => Object.IsAlive;

    public Vector3 LocalPosition { get => localPosition; set => Set(ref localPosition, value); }
    public Vector3 LocalScale { get => localScale; set => Set(ref localScale, value); }

    /// <summary>The turns about x, y and z. Those about x and y only foreshorten what is drawn.</summary>
    public Vector3 LocalAngles { get => localAngles; set => Set(ref localAngles, value); }

    /// <summary>The turn about z against the parent, read in [0, 360).</summary>
    public float LocalAngle { get => Maths.Wrap(localAngles.Z, 360); set => LocalAngles = localAngles with { Z = value }; }

    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, worldZ);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector3 Angles
    {
        get => localAngles + (Parent?.Angles ?? default);
        set => LocalAngles = value - (Parent?.Angles ?? default);
    }

    /// <summary>The turn about z in the world, read in [0, 360).</summary>
    public float Angle { get => Maths.Wrap(Angles.Z, 360); set => LocalAngle = value - (Parent?.Angles.Z ?? 0); }

    public Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    /// <summary>The object's own +x as a direction in the world.</summary>
    public Vector2 Right => Maths.Direction(Angle);

    public ref readonly Matrix3x2 LocalToWorld
    {
        get
        {
            if (stale)
                Recalculate();
            return ref localToWorld;
        }
    }

    /// <summary>Raised when code, not the physics, has moved this object or one above it.</summary>
    internal event Action? Teleported;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var worldToLocal) ? Vector2.Transform(worldPoint, worldToLocal) : default;

    /// <summary>Sets the world position and angle in one move.</summary>
    public void Place(Vector3 position, float angle)
    {
        Pose(position, angle);
        Invalidate(teleported: true);
    }

    /// <summary>Follows a simulated body. Unlike every other setter it teleports nothing.</summary>
    internal void Follow(Vector2 position, float angle)
    {
        var z = localPosition.Z;
        Pose(position.WithZ(0), angle);
        localPosition.Z = z;
        Invalidate(teleported: false);
    }

    internal void Reparented() => Invalidate(teleported: true);

    void Pose(Vector3 position, float angle)
    {
        localPosition = Parent?.ToLocal(position) ?? position;
        localAngles.Z = angle - (Parent?.Angles.Z ?? 0);
    }

    Vector3 ToLocal(Vector3 worldPoint) => ToLocal(worldPoint.XY()).WithZ(worldPoint.Z - Position.Z);

    void Set(ref Vector3 stored, Vector3 value)
    {
        if (stored == value)
            return;
        stored = value;
        Invalidate(teleported: true);
    }

    // Parents go first, so a listener always finds everything above it up to date.
    void Invalidate(bool teleported)
    {
        // Whatever lies below a stale transform is stale already.
        if (stale && !teleported)
            return;

        stale = true;
        if (teleported)
            Teleported?.Invoke();
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate(teleported);
    }

    void Recalculate()
    {
        var scale = localScale.XY();
        if (localAngles.X != 0 || localAngles.Y != 0)
            scale *= new Vector2(Maths.Direction(localAngles.Y).X, Maths.Direction(localAngles.X).X);
        var right = localAngles.Z == 0 ? Vector2.UnitX : Maths.Direction(localAngles.Z);

        localToWorld = new Matrix3x2(
            right.X * scale.X, right.Y * scale.X, -right.Y * scale.Y, right.X * scale.Y, localPosition.X, localPosition.Y);
        worldZ = localPosition.Z;
        if (Parent is { } parent)
        {
            localToWorld *= parent.LocalToWorld;
            worldZ += parent.worldZ;
        }

        stale = false;
    }
}
