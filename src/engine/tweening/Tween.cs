namespace TruckRally.Engine;

/// <summary>How a looping tween goes on: from its start, backward, or onward from its end.</summary>
public enum LoopKind { Restart, BackAndForth, Incremental }

/// <summary>Something that plays out over time. It runs from the moment it is made; its setters chain.</summary>
public abstract class Tween : IPending
{
    public const int Endless = -1;

    double elapsed;
    float delay;
    int loops = 1;
    bool begun;
    IMortal? owner;
    IMortal? target;
    Action? completed;

    /// <summary>True once it has completed or been killed.</summary>
    public bool IsDone { get; private set; }

    public bool IsPaused { get; private set; }
    public bool IsPlaying => !IsDone && !IsPaused;

    internal bool UsesRealTime { get; private set; }
    internal bool RunsLate { get; private set; }
    internal bool IsInSequence { get; set; }

    /// <summary>The time from its start to its end, with the delay and every loop.</summary>
    internal float FullLength => delay + Duration * Math.Max(loops, 1);

    private protected abstract float Duration { get; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;
    private protected LoopKind LoopKind { get; private set; }

    bool IsOrphaned => owner is { IsAlive: false } || target is { IsAlive: false };

    // What comes at its end waits while its scene is being left. Tweens of a sequence end as the sequence says.
    bool IsHeld => !IsInSequence && (Scene.IsLeaving(owner) || Scene.IsLeaving(target));

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits before it moves. Start values are read when the wait is over.</summary>
    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays it that many times (0 counts as 1), or for <see cref="Endless"/>.</summary>
    public Tween Looping(int count = Endless, LoopKind kind = LoopKind.Restart)
    {
        (loops, LoopKind) = (count == 0 ? 1 : count, kind);
        return this;
    }

    public Tween InRealTime(bool realTime = true)
    {
        UsesRealTime = realTime;
        return this;
    }

    public Tween InGameTime() => InRealTime(false);

    /// <summary>Moves it after the late hooks instead of before them.</summary>
    public Tween InLateFrame()
    {
        RunsLate = true;
        return this;
    }

    /// <summary>Makes it die silently with an object or component, besides the one that it moves.</summary>
    public Tween OwnedBy(IMortal newOwner)
    {
        owner = newOwner;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed = callback;
        return this;
    }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public Tween Play()
    {
        IsPaused = false;
        return this;
    }

    /// <summary>Goes back to before its delay and plays again, from the same start values.</summary>
    public void Restart()
    {
        if (IsDone)
            return;
        (elapsed, IsPaused) = (0, false);
        if (begun)
            Show(0, loop: 0);
    }

    /// <summary>Stops it where it is, without its completion callback.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Jumps to its end. An endless one has none, and goes on.</summary>
    public void Complete() => Reach(loops > 0 ? FullLength : elapsed);

    internal Tween Moving(IMortal moved)
    {
        target = moved;
        return this;
    }

    internal bool BelongsTo(IMortal something) => target == something || owner == something;

    internal void Advance(float delta)
    {
        if (IsPaused || delta == 0)
            IsDone |= IsOrphaned;
        else
            Reach(elapsed + delta);
    }

    /// <summary>Brings it to a time counted from before its delay.</summary>
    internal void Reach(double time)
    {
        IsDone |= IsOrphaned;
        elapsed = time;
        var played = time - delay;
        if (IsDone || played < -Clock.Tolerance)
            return;

        if (!begun)
        {
            begun = true;
            Begin();
        }

        var atEnd = Duration <= 0 || (loops > 0 && played + Clock.Tolerance >= (double)Duration * loops);
        if (atEnd)
            Show(Duration, Math.Max(loops - 1, 0));
        else
            Show((float)(Math.Max(played, 0) % Duration), (int)(played / Duration));

        if (atEnd && !IsDone && !IsHeld)
        {
            IsDone = true;
            Log.Guard(completed);
        }
    }

    /// <summary>Readies it for another loop of its sequence.</summary>
    internal void Revive() => IsDone = false;

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Show(float time, int loop);
}
