namespace TruckRally.Engine;

/// <summary>Makes tweens and keeps them running. They count game time, except for delayed calls.</summary>
public static class Tweens
{
    static readonly List<Tween> Running = [];

    /// <summary>Calls back after some real time, or game time when told so.</summary>
    public static Tween After(float seconds, Action callback) => Start(new Interval(seconds)).OnComplete(callback).InRealTime();

    public static Sequence Sequence() => Start(new Sequence());

    public static Tween To(float from, float to, float duration, Action<float> write) => To(() => from, write, to, duration);

    public static Tween To(Func<float> read, Action<float> write, float to, float duration) =>
        Start(new ValueTween(() => new Vector4(read()), value => write(value.X), _ => new Vector4(to), duration));

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
        Start(new ValueTween(() => read().AsVector4(), value => write(value.AsVector2()), _ => to.AsVector4(), duration));

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration) =>
        To(read, write, _ => to, duration);

    public static Tween To(Func<Color> read, Action<Color> write, Color to, float duration) => Start(new ValueTween(
        () => Channels(read()), value => write(new Color(value.X, value.Y, value.Z, value.W)), _ => Channels(to), duration));

    /// <summary>Makes room for that many tweens and sequences. More can always run.</summary>
    public static void Reserve(int tweens, int sequences) => Running.EnsureCapacity(tweens + sequences);

    /// <summary>Pauses every tween there is now, and says how many were playing.</summary>
    public static int PauseAll()
    {
        var playing = Running.FindAll(static tween => tween.IsPlaying && !tween.IsInSequence);
        playing.ForEach(static tween => tween.Pause());
        return playing.Count;
    }

    public static void PlayAll() => Running.ForEach(static tween => tween.Play());

    public static List<Tween> Paused() => Running.FindAll(static tween => tween.IsPaused && !tween.IsDone);

    /// <summary>Kills the tweens that move something or are owned by it.</summary>
    public static void KillTweens(this IMortal something)
    {
        foreach (var tween in Running)
        {
            if (tween.BelongsTo(something))
                tween.Kill();
        }
    }

    internal static Tween To(
        Func<Vector3> read, Action<Vector3> write, Func<Vector3, Vector3> end, float duration, Func<float, float>? curve = null) =>
        Start(new ValueTween(
            () => read().AsVector4(), value => write(value.AsVector3()), from => end(from.AsVector3()).AsVector4(), duration)
        {
            Curve = curve,
        });

    internal static void Advance(bool late)
    {
        // One made by a callback in this round begins in the next.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.RunsLate != late || tween.IsInSequence)
                continue;

            try
            {
                tween.Advance(tween.UsesRealTime ? Clock.RealDelta : Clock.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        Running.RemoveAll(static tween => tween.IsDone || tween.IsInSequence);
    }

    static T Start<T>(T tween) where T : Tween
    {
        Running.Add(tween);
        return tween;
    }

    static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
