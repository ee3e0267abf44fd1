/*
 * Turns touches on a world sprite into button presses, with a picture for each state. InputManager
 * calls the touch handlers: a press takes the focus, moves swap the picture as the finger leaves
 * and returns, and a lift inside the area runs Click. Pedals and the spring act earlier, in
 * ShowPressed, and pedals are let go in ShowUp, so for them changing the picture also drives the
 * truck.
 */
using Kelo;
using Kelo.Audio;

namespace TruckRally.Game;

/// <summary>A sprite in the world that works as a button; it needs a <see cref="TouchArea"/> beside it.</summary>
public sealed class ButtonController : InputBase
{
    public required Button type;

    /// <summary>Up and pressed; a radio button has two more for when it is off.</summary>
    public Picture[] sprites = [];

    public bool radio;
    public bool is_enabled = true;
    public SoundClip? click_sound;

    public enum Button
    {
        Sounds, Music, Play, Settings, Pause, Resume, Menu, Restart,
        ExitSubmit = 9, ExitCancel, EscButton, Gas, Brake, Spring, NextLevel, BtnLevel, btn_level, www,
    }

    public void SetButtonState(bool isOn)
    {
        is_enabled = isOn;
        ShowUp();
    }

    /// <summary>
    /// Leaves the picture alone until a touch redraws it, unlike SetButtonState.
    /// </summary>
    public void SwitchRadio(bool isOn) => is_enabled = isOn;

    public void Init() => ShowUp();

    public void PlayButton()
    {
        MenuController.Instance?.Play = true;
        MenuController.Instance?.OnButtonPlay();
    }

    public void ButtonLevel() => PlaygroundController.Instance.Level = Object.Require<ButtonLevel>().Number;

    public void LevelButton() => SceneLoader.SwitchToScene(Scenes.Levels);

    public void MenuButton() => SceneLoader.SwitchToScene(Scenes.MainMenu);

    public void RestartButton() => SceneLoader.SwitchToScene(SceneLoader.GetCurrentScene());

    public void BtnWww() => Links.Open(LinkSettings.Current.homePage);

    /// <summary>Lets go of the pedal.</summary>
    public void Gas() => PlaygroundController.Instance.CarGase = 0;

    /// <inheritdoc cref="Gas"/>
    public void Brake() => Gas();

    // The HUD's own controls have taken over these jobs; a scene may still bind them.
    public void SoundsButton() { }
    public void MusicButton() { }
    public void SettingsButton() { }
    public void PauseButton() { }
    public void ResumeButton() { }
    public void Spring() { }
    public void ButtonNextLevel() { }

    public override bool OnTouchDown(Vector2 point)
    {
        TakeFocus();
        ShowPressed();
        return true;
    }

    public override bool OnTouchMove(Vector2 point)
    {
        // Focus survives sliding off, so returning presses again; a lift outside gives no click.
        if (focus && Contains(point))
            ShowPressed();
        else if (focus)
            ShowUp();
        return true;
    }

    public override bool OnTouchUp(Vector2 point)
    {
        // InputManager offers a lift to the holder and then again to what lies under the finger,
        // by which time the focus is gone; this keeps the second call from clicking twice.
        if (!focus)
            return true;
        DropFocus();
        // Comes before the Contains check, so that a pedal is released even when the finger lifts
        // outside.
        ShowUp();
        if (Contains(point))
            Click();
        return true;
    }

    /// <summary>
    /// Comes for a cancelled touch, not for a finger sliding off, so nothing is clicked.
    /// </summary>
    public override bool OnTouchExit(Vector2 point)
    {
        focus = false;
        ShowUp();
        return true;
    }

    protected override void OnStarted() => Init();

    void Click()
    {
        if (click_sound is not null)
            AudioController.PlaySound(click_sound);
        // Types without an entry, such as the pedals, only play the sound here.
        Action? action = type switch
        {
            Button.Play => PlayButton,
            Button.Menu => MenuButton,
            Button.Restart => RestartButton,
            Button.ExitSubmit => App.Quit,
            Button.ExitCancel => static () => MenuController.Instance?.ShowExitDialogue(),
            Button.btn_level => LevelButton,
            Button.www => BtnWww,
            _ => null,
        };
        action?.Invoke();
    }

    void ShowPressed()
    {
        Show(pressed: true);
        if (type is Button.Gas or Button.Brake)
            PlaygroundController.Instance.CarGase = type == Button.Gas ? 1 : -1;
        else if (type == Button.Spring)
            PlaygroundController.Instance.SpringCar();
    }

    void ShowUp()
    {
        Show(pressed: false);
        if (type is Button.Gas or Button.Brake)
            Gas();
    }

    void Show(bool pressed)
    {
        // 0 is up and 1 pressed; a radio button that is off uses 2 and 3. With too few sprites the
        // old picture stays.
        var index = (radio && !is_enabled ? 2 : 0) + (pressed ? 1 : 0);
        if (index < sprites.Length)
            Object.Require<Sprite>().Picture = sprites[index];
    }
}
