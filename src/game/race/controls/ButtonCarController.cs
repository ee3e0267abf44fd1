using Game.Scripts.FirebaseRemote;
using Kelo;
using Kelo.Audio;

namespace TruckRally.Game;

/// <summary>A driving button of the HUD. It acts as the finger goes down, not when it is lifted.</summary>
public sealed class ButtonCarController : Component, IPressTarget
{
    const float SpringLock = 2;
    const float JumpLock = 4;

    public required Button type;
    public bool is_enabled = true;
    public SoundClip? click_sound;

    bool _isSpringUsed;

    public enum Button { Gas, Brake, Spring, BtnRotateFow, BtnRotatBack, Rocket, Tachometer }

    static PlaygroundController Race => PlaygroundController.Instance;

    public void SetButtonState(bool isOn) => is_enabled = isOn;

    public void SwitchRadio(bool isOn) => is_enabled = isOn;

    public void Gas() => Race.CarGase = Race.Fuel > 0 ? 1 : 0;

    public void Brake() => Race.CarGase = Race.Fuel > 0 ? -1 : 0;

    public void RotateFow() => Race.RotationCar = 1;

    public void RotateBack() => Race.RotationCar = -1;

    public void Spring()
    {
        if (_isSpringUsed)
            return;
        Race.SpringCar();
        _isSpringUsed = true;
        DelayedCallHandler.DelayedCallScaled(() => _isSpringUsed = false, SpringLock);
    }

    public void SpringAB()
    {
        if (_isSpringUsed)
            return;
        Race.SpringCarAB();
        LockJump(true);
        DelayedCallHandler.DelayedCallScaled(() => LockJump(false), JumpLock);
    }

    public void LaunchRocket()
    {
        Log.Info("Rocket Launch!");
        Race.LaunchRocket();
    }

    public void Upshift()
    {
        Log.Info("Tachometer press!");
        Race.Upshift();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (click_sound is not null)
            AudioController.PlaySound(click_sound);
        Action action = type switch
        {
            Button.Gas => Gas,
            Button.Brake => Brake,
            Button.Spring => ConfigKey.AB_Jump.IsOn() || ConfigKey.AB_Jump2.IsOn() ? SpringAB : Spring,
            Button.BtnRotateFow => RotateFow,
            Button.BtnRotatBack => RotateBack,
            Button.Rocket => LaunchRocket,
            _ => Upshift,
        };
        action();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (type is Button.BtnRotateFow or Button.BtnRotatBack)
            Race.RotationCar = 0;
        else if (type is Button.Gas or Button.Brake)
            Race.CarGase = 0;
    }

    void LockJump(bool locked)
    {
        _isSpringUsed = locked;
        Object.Get<PushButton>()?.Interactable = !locked;
        Object.Get<Animator>()?.SetTrigger(locked ? "Pressed" : "Released");
    }
}
