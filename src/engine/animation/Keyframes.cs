namespace TruckRally.Engine;

/// <summary>
/// A number that passes through keyframes, given in order of time. Before the first and after the last it holds still.
/// </summary>
public sealed class Keyframes(Ease ease, params (float Time, float Value)[] keys)
{
    public Keyframes(params (float Time, float Value)[] keys) : this(Ease.InOutSine, keys) { }

    public float Length => keys[^1].Time;

    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, ease.At(Maths.ShareBetween(from.Time, to.Time, time)));
        }

        return keys[^1].Value;
    }
}
