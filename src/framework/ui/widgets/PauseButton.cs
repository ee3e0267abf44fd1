namespace Kelo;

/// <summary>A button that pauses the game, or one that resumes it.</summary>
public sealed class PauseButton : ButtonClickHandler
{
    public bool pause;

    protected override void OnButtonClick() => PauseManager.SetPause(pause);
}

/// <summary>A button that pauses and resumes the game by turns.</summary>
public sealed class PauseToggleButton : ButtonClickHandler
{
    protected override void OnButtonClick() => PauseManager.TogglePause();
}
