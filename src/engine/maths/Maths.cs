namespace TruckRally.Engine;

/// <summary>Interpolation and angle arithmetic. Angles are degrees, counter-clockwise.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>How far along from one end to the other a value lies, between 0 and 1; 0 when the ends are equal.</summary>
    public static float ShareBetween(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Approach(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>Runs from 0 up to <paramref name="length"/> and back as the value grows.</summary>
    public static float BackAndForth(float value, float length) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float ShortestTurn(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float TurnBetween(float from, float to, float t) => from + ShortestTurn(from, to) * Clamp01(t);

    /// <summary>The unit vector at an angle from +x.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The angle of a vector from +x, from -180 to 180.</summary>
    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static bool NearlyEqual(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon);
}
