namespace Kelo;

/// <summary>The game's own tween set-up: room for its tweens, and a resume that also wakes those paused before.</summary>
public static class DOTweenInit
{
    static List<Tween>? paused_tweens;

    public static void InitDefault()
    {
        AwakeStatic.Done(typeof(DOTweenInit));
        Tweens.Reserve(tweens: 200, sequences: 10);
        PauseManager.OnPause += OnPause;
    }

    static void OnPause(bool paused)
    {
        if (paused)
        {
            Tweens.PauseAll();
            paused_tweens = Tweens.Paused();
        }
        else
        {
            paused_tweens?.ForEach(tween => tween.Play());
            paused_tweens = null;
        }
    }
}
