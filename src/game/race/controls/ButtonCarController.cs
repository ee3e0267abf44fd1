using Game.Scripts.FirebaseRemote;
using Kelo;
using Kelo.Audio;

namespace TruckRally.Game;

/// <summary>A driving button of the HUD. It acts as the finger goes down, not when it is lifted.</summary>
public sealed class ButtonCarController : Component, IPressTarget
{
    const float SpringLock = 2;
    const float JumpLock = 4;

    // The pedals and tilt buttons that are down, in the order they were pressed.
    static readonly List<ButtonCarController> Held = [];

    public required Button type;
    public bool is_enabled = true;
    public SoundClip? click_sound;

    bool _isSpringUsed;

    public enum Button { Gas, Brake, Spring, BtnRotateFow, BtnRotatBack, Rocket, Tachometer }

    static PlaygroundController Race => PlaygroundController.Instance;

    bool IsPedal => type is Button.Gas or Button.Brake;
    bool IsTilt => type is Button.BtnRotateFow or Button.BtnRotatBack;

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
        if (IsPedal || IsTilt)
            Held.Add(this);
        Act();
    }

    public void OnPointerUp(PointerEvent pointer) => LetGo();

    // A button that is put away under a finger never hears of its lifting.
    protected override void OnDisabled() => LetGo();

    void Act()
    {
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

    void LetGo()
    {
        if (Held.RemoveAll(button => button == this) == 0)
            return;

        // The other thumb may still be down: a tap on the brake must not leave the held gas dead.
        if (Held.FindLast(other => other.IsPedal == IsPedal) is { } stillHeld)
            stillHeld.Act();
        else if (IsPedal)
            Race.CarGase = 0;
        else
            Race.RotationCar = 0;
    }

    void LockJump(bool locked)
    {
        _isSpringUsed = locked;
        Object.Get<PushButton>()?.Interactable = !locked;
        Object.Get<Animator>()?.RaiseTrigger(locked ? "Pressed" : "Released");
    }
}
