using Kelo.ADS.Core;

namespace Kelo;

/// <summary>A pop-up that is shown while the game is paused, and keeps the screen awake meanwhile.</summary>
public class PausePanel : DialoguePanel
{
    public bool show_on_esc = true;
    public bool ignore_application_pause = true;

    int? defaultSleepTimeout;

    public void IgnoreApplicationPause(bool ignore) => ignore_application_pause = ignore;

    public override void ShowPannel(bool show, bool use_tween)
    {
        base.ShowPannel(show, use_tween);
        defaultSleepTimeout ??= Screen.DimsAfter;
        if (defaultSleepTimeout != Screen.NeverDims)
            Screen.DimsAfter = show ? Screen.NeverDims : defaultSleepTimeout.Value;
    }

    public override void OnBlockerClick() => PauseManager.SetPause(false);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnPause(PauseManager.IsPaused());
        PauseManager.OnPause += OnPause;
        if (show_on_esc)
            KeyListener.AddKey(Key.Escape, OnKeyPressed);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        PauseManager.OnPause -= OnPause;
        if (PauseManager.IsPaused())
            PauseManager.SetPause(false);
        if (show_on_esc)
            KeyListener.OnKeyPressed -= OnKeyPressed;
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused && !ignore_application_pause)
            PauseManager.SetPause(true);
    }

    void OnKeyPressed(Key key)
    {
        if (key == Key.Escape)
            PauseManager.TogglePause();
    }

    void OnPause(bool paused)
    {
        if (!AdsInterop.isFullscreenAdVisible)
            ShowPannel(paused, true);
    }
}
