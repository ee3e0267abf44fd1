namespace Kelo.Audio;

/// <summary>Makes a UI object click and buzz when it is tapped, also while the game is paused.</summary>
public sealed class ButtonClickSound : Component, IClickTarget
{
    const long BuzzMilliseconds = 20;

    public static void Play()
    {
        AudioControllerBase.Play(KeloSettings.settings.click_btn_sound).IgnorePause(true).Play();
        Vibration.Vibrate(BuzzMilliseconds);
    }

    public void OnPointerClick(PointerEvent pointer) => Play();
}
