namespace TruckRally.Engine;

/// <summary>Tweens on one timeline, played as one. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float length;
    float lastAppendedAt;
    int shownLoop;
    float shownTime;

    internal Sequence() { }

    private protected override float Duration => length;

    /// <summary>Plays a tween after all that is there so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = length, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendPause(float seconds) => Append(new Interval(seconds));

    public Sequence AppendCall(Action callback) => Append(new Interval(0).OnComplete(callback));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsInSequence = true;
        parts.Add((time, tween));
        length = Math.Max(length, time + tween.FullLength);
        return this;
    }

    private protected override void Show(float time, int loop)
    {
        if (loop > shownLoop)
            ShowParts(length);
        if (loop != shownLoop || time < shownTime)
            parts.ForEach(static part => part.Tween.Revive());
        (shownLoop, shownTime) = (loop, time);
        ShowParts(time);
    }

    void ShowParts(float time)
    {
        for (var i = 0; i < parts.Count && !IsDone; i++)
            parts[i].Tween.Reach(time - parts[i].Start);
    }
}
