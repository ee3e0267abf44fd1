namespace TruckRally.Engine;

/// <summary>Curves that drive values together, and events at moments along them.</summary>
public sealed class AnimationClip(string name, float length = 0)
{
    /// <summary>A time to play from so that an event at 0 is raised too.</summary>
    internal const float BeforeStart = -1;

    readonly List<(Keyframes Curve, Action<float> Write)> tracks = [];
    readonly List<(float Time, Action Callback)> events = [];

    public string Name => name;
    public float Length { get; private set; } = length;
    public bool Loops { get; init; }

    public AnimationClip Drive(Action<float> write, Keyframes curve)
    {
        tracks.Add((curve, write));
        Length = Math.Max(Length, curve.Length);
        return this;
    }

    public AnimationClip Scale(Transform scaled, params (float Time, float Value)[] keys) =>
        Drive(value => scaled.LocalScale = new Vector3(value, value, 1), new Keyframes(keys));

    public AnimationClip Turn(Transform turned, params (float Time, float Value)[] keys) =>
        Drive(value => turned.LocalAngle = value, new Keyframes(keys));

    public AnimationClip Fade(ITintable faded, params (float Time, float Value)[] keys) =>
        Drive(value => faded.Color = faded.Color.WithAlpha(value), new Keyframes(keys));

    public AnimationClip Event(float time, Action callback)
    {
        events.Add((time, callback));
        Length = Math.Max(Length, time);
        return this;
    }

    internal static AnimationClip Named(string name, AnimationClip[] among) =>
        Array.Find(among, clip => clip.Name == name) ?? throw new ArgumentException($"There is no clip \"{name}\".", nameof(name));

    /// <summary>Shows the pose at <paramref name="to"/> and raises the events passed since <paramref name="from"/>.</summary>
    internal void Play(float from, float to)
    {
        foreach (var (curve, write) in tracks)
            write(curve.At(to));
        foreach (var (time, callback) in events)
        {
            if (time > from && time <= to)
                Log.Guard(callback);
        }
    }
}
