/*
 * Shows and changes one mute or vibration setting, picked by ToggleType. OnEnabled copies the
 * current state into the toggle, and a later change goes through OnValueChanged to the audio
 * controller, the vibrator or a single group. SetValues clears active around its own write, so
 * that showing a value does not apply it again.
 */
namespace Kelo.Audio;

/// <summary>A switch on a settings panel. On means muted, or no vibration.</summary>
public sealed class AudioToggle : ToggleButton
{
    public Toggles ToggleType;

    // False while the toggle is only being shown the current value.
    bool active;

    public enum Toggles { MusicDeprecated, Sounds, Vibro, FX, Music, Voice }

    AudioStreamContainer? Group => ToggleType switch
    {
        Toggles.FX => StreamGroup.FX.Container(),
        Toggles.Music => StreamGroup.MUSIC.Container(),
        Toggles.Voice => StreamGroup.VOICE.Container(),
        _ => null,
    };

    protected override void OnCreated()
    {
        if (ToggleType == Toggles.MusicDeprecated || (ToggleType == Toggles.Vibro && !Vibration.IsAllowPlatform(App.Platform)))
            Object.SetActive(false);
        else
            base.OnCreated();
    }

    protected override void OnEnabled() => SetValues();

    protected override void OnValueChanged(bool isOn)
    {
        if (!active)
            return;

        // Sounds and Vibro save the choice, while a group's mute is passed on without being saved.
        // Vibro is inverted, because on means no vibration.
        if (ToggleType == Toggles.Sounds)
            AudioControllerBase.Mute(isOn, save_prefs: true);
        else if (ToggleType == Toggles.Vibro)
            Vibration.SetEnabled(!isOn, save_settings: true);
        else
            Group?.Mute(isOn, save_prefs: false);
    }

    void SetValues()
    {
        active = false;
        SetToggle(ToggleType switch
        {
            Toggles.Sounds => AudioControllerBase.IsMuted(),
            Toggles.Vibro => !Vibration.IsEnabled(),
            _ => Group?.IsMuted() ?? false,
        });
        active = true;
    }
}
