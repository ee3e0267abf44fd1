namespace TruckRally.Engine;

/// <summary>A joint of a <see cref="Skeleton"/>. Its object rests where it was built, and clips move it from there.</summary>
public sealed class Bone : Component
{
    /// <summary>What the playing clip asks for in this frame.</summary>
    internal Pose Wanted = Pose.Rest;

    Pose shown = Pose.Rest;
    Pose left = Pose.Rest;
    (Vector3 Position, float Angle, Vector3 Scale)? built;

    /// <summary>Remembers the pose that the next clip blends in from.</summary>
    internal void Leave() => left = shown;

    internal void Show(float blend)
    {
        var (position, angle, scale) = built ??= (Transform.LocalPosition, Transform.LocalAngle, Transform.LocalScale);
        shown = new Pose(
            Vector2.Lerp(left.Offset, Wanted.Offset, blend),
            Maths.TurnBetween(left.Angle, Wanted.Angle, blend),
            Vector2.Lerp(left.Scale, Wanted.Scale, blend));
        Wanted = Pose.Rest;

        Transform.LocalPosition = position + shown.Offset.WithZ(0);
        Transform.LocalAngle = angle + shown.Angle;
        Transform.LocalScale = scale * shown.Scale.WithZ(1);
    }

    internal struct Pose(Vector2 offset, float angle, Vector2 scale)
    {
        public static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One);

        public Vector2 Offset = offset;
        public float Angle = angle;
        public Vector2 Scale = scale;
    }
}
