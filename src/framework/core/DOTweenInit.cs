/*
 * Pausing remembers just the tweens that it stopped itself, and resuming plays those, so a tween
 * that other code had paused earlier stays paused.
 */
namespace Kelo.Initialize;

/// <summary>Makes the playing tweens pause and resume with the game.</summary>
public static class DOTweenInit
{
    static List<Tween>? pausedTweens;

    public static void InitDefault()
    {
        AwakeStatic.Done(typeof(DOTweenInit));
        PauseManager.OnPause += OnPause;
    }

    static void OnPause(bool paused)
    {
        if (paused)
        {
            // Must be read before PauseAll, after which both groups look alike.
            var pausedBefore = Tweens.Paused();
            Tweens.PauseAll();
            pausedTweens = [.. Tweens.Paused().Except(pausedBefore)];
        }
        else
        {
            pausedTweens?.ForEach(tween => tween.Play());
            pausedTweens = null;
        }
    }
}
