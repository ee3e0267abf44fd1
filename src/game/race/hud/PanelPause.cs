using Kelo;

namespace TruckRally.Game;

/// <summary>The pause and settings panel of a race, which grows open and shrinks shut.</summary>
public sealed class PanelPause : Component
{
    public required Transform pannel;

    /// <summary>Covers the screen behind the open panel; a tap on it closes the panel.</summary>
    public required SceneObject blocker;

    /// <summary>Whether the open panel pauses the game.</summary>
    public bool usingTimeScale;

    public float anim_duration = 0.2f;
    public Ease easing = Ease.InCubic;

    /// <summary>Despite its name, true while the panel is closed.</summary>
    public bool pannel_shown { get; private set; } = true;

    public void OpenSettingsPannel() => ShowPannel(close: !pannel_shown, tween: true);

    public void ShowPannel(bool close, bool tween)
    {
        if (close)
            PauseManager.SetPause(false);
        if (!tween)
        {
            pannel.LocalScale = Vector3.Zero;
            return;
        }

        // In real time, as the drag race's tutorial may have stopped the game's. A second tap takes over from the first.
        pannel.KillTweens();
        pannel.ScaleTo(close ? 0 : 1, anim_duration).Eased(easing).InRealTime().OnComplete(() =>
        {
            pannel_shown = close;
            blocker.SetActive(!close);
            if (!close && usingTimeScale)
                PauseManager.SetPause(true);
        });
    }

    protected override void OnEnabled()
    {
        pannel.LocalScale = Vector3.Zero;
        CanvasBlocker.OnClick += Close;
    }

    protected override void OnDisabled() => CanvasBlocker.OnClick -= Close;

    void Close() => ShowPannel(close: true, tween: true);
}
