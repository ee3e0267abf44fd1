/*
 * Builds tweens for transforms and colours by handing Tweens.To a delegate that reads the current
 * value, one that writes it, and an end. The start value is read when the tween begins, after any
 * delay, not when the method is called. Moving then records the target, whose death ends the tween
 * before its next write. Tweens of a single axis or of alpha re-read the other parts at each step,
 * so they can run beside tweens of those parts.
 */
namespace TruckRally.Engine;

/// <summary>The tweens of transforms and colours. Each dies silently with the thing it moves.</summary>
public static class ObjectTweens
{
    public static Tween MoveTo(this Transform moved, Vector3 position, float duration) =>
        Tweens.To(() => moved.Position, value => moved.Position = value, position, duration).Moving(moved);

    public static Tween MoveXTo(this Transform moved, float x, float duration) =>
        Tweens.To(() => moved.Position.X, value => moved.Position = moved.Position with { X = value }, x, duration).Moving(moved);

    public static Tween MoveYTo(this Transform moved, float y, float duration) =>
        Tweens.To(() => moved.Position.Y, value => moved.Position = moved.Position with { Y = value }, y, duration).Moving(moved);

    public static Tween MoveLocalTo(this Transform moved, Vector3 position, float duration) =>
        Tweens.To(() => moved.LocalPosition, value => moved.LocalPosition = value, position, duration).Moving(moved);

    public static Tween MoveLocalYTo(this Transform moved, float y, float duration) => moved.MoveAlong(Vector3.UnitY, y, duration);

    public static Tween MoveLocalZTo(this Transform moved, float z, float duration) => moved.MoveAlong(Vector3.UnitZ, z, duration);

    public static Tween ScaleTo(this Transform moved, Vector3 scale, float duration) =>
        Tweens.To(() => moved.LocalScale, value => moved.LocalScale = value, scale, duration).Moving(moved);

    public static Tween ScaleTo(this Transform moved, float scale, float duration) => moved.ScaleTo(new Vector3(scale), duration);

    /// <summary>Turns to world angles by the shortest way.</summary>
    public static Tween TurnTo(this Transform moved, Vector3 angles, float duration) =>
        Tweens.To(() => moved.Angles, value => moved.Angles = value, from => Nearest(angles, from), duration).Moving(moved);

    /// <summary>Turns to local angles by the shortest way.</summary>
    public static Tween TurnLocalTo(this Transform moved, Vector3 angles, float duration) =>
        Tweens.To(() => moved.LocalAngles, value => moved.LocalAngles = value, from => Nearest(angles, from), duration).Moving(moved);

    /// <summary>Swings the scale out by <paramref name="swell"/> and lets it wobble back to what it was.</summary>
    /// <param name="swingRate">Swings in a second.</param>
    /// <param name="rebound">How far, from 0 to 1, it swings to the other side.</param>
    public static Tween WobbleScale(this Transform moved, Vector3 swell, float duration, int swingRate = 10, float rebound = 1)
    {
        // Counts half waves of the sine: 10 a second over 0.5 seconds gives 5 - 1 = 4. With none
        // the scale would not move, so one is the least.
        var swings = Math.Max(1, (int)(swingRate * duration) - 1);
        return Tweens.To(() => moved.LocalScale, value => moved.LocalScale = value, from => from + swell, duration, Wobble)
            .Moving(moved);

        // Replaces the ease, so Eased has no effect on this tween. The result is the share of the
        // swell added to the start scale.
        float Wobble(float t)
        {
            // The fading factor is held at 1 until the first peak, at t = 0.5 / swings (0.125 for
            // 4), so the full swell is reached once. It is 0 at t = 1, which ends on the start
            // scale.
            var swing = MathF.Sin(t * swings * MathF.PI) * Maths.Clamp01((1 - t) / (1 - 0.5f / swings));
            return swing < 0 ? swing * Maths.Clamp01(rebound) : swing;
        }
    }

    public static Tween TintTo(this ITintable tinted, Color color, float duration) =>
        Tweens.To(() => tinted.Color, value => tinted.Color = value, color, duration).Moving(tinted);

    /// <summary>
    /// Shares alpha with TintTo, which writes all four channels, so the two overwrite each other if
    /// run together.
    /// </summary>
    public static Tween FadeTo(this ITintable tinted, float alpha, float duration) =>
        Tweens.To(() => tinted.Color.A, value => tinted.Color = tinted.Color.WithAlpha(value), alpha, duration).Moving(tinted);

    /// <summary>
    /// The axis must be a unit vector along X, Y or Z, as it also serves as a mask: (3, 5, 7) along
    /// Y with value 9 becomes (3, 0, 7) + (0, 9, 0).
    /// </summary>
    static Tween MoveAlong(this Transform moved, Vector3 axis, float to, float duration) => Tweens.To(
        () => Vector3.Dot(moved.LocalPosition, axis),
        value => moved.LocalPosition = moved.LocalPosition * (Vector3.One - axis) + axis * value,
        to,
        duration).Moving(moved);

    /// <summary>
    /// The end is the start plus the shortest turn on each axis, so it may lie past a full circle;
    /// in degrees, 350 to 10 ends at 370.
    /// </summary>
    static Vector3 Nearest(Vector3 angles, Vector3 from) => from + new Vector3(
        Maths.ShortestTurn(from.X, angles.X), Maths.ShortestTurn(from.Y, angles.Y), Maths.ShortestTurn(from.Z, angles.Z));
}
