namespace Kelo;

/// <summary>Is told when the fader begins to cover the screen and when it has uncovered it.</summary>
public interface IFadeCallbackReceiver
{
    void OnScreenBeganToGetDark();

    void OnScreenBecameFullyVisible();
}
