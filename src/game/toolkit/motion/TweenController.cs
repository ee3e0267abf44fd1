namespace GameHelpers;

/// <summary>Steers a tween that may be missing or over, in which case nothing happens.</summary>
public static class TweenController
{
    public static void SequenceKill(Sequence? sequence) => sequence?.Kill();

    public static void TweenKill(Tween? tween) => tween?.Kill();

    public static void TweenPause(Tween? tween) => tween?.Pause();

    public static void TweenPlay(Tween? tween) => tween?.Play();

    /// <summary>Restarts it with its delay, but only while it is playing.</summary>
    public static void TweenRestart(Tween? tween)
    {
        if (tween is { IsPlaying: true })
            tween.Restart();
    }
}
