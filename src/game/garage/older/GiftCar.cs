using System.Collections;

namespace TruckRally.Game;

/// <summary>A gift car's icon, with the routines that fade its highlight.</summary>
public sealed class GiftCar : Component
{
    const float AlphaStep = 0.1f;
    const float StepTime = 0.05f;

    public required Sprite activeSprite;

    public IEnumerator FocusSprite() => Fade(AlphaStep, static alpha => alpha <= 1 - AlphaStep, end: 1);

    public IEnumerator UnfocusSprite() => Fade(-AlphaStep, static alpha => alpha >= AlphaStep, end: 0);

    /// <summary>A gift car earns no medal.</summary>
    public void SetMedal() { }

    IEnumerator Fade(float step, Predicate<float> goesOn, float end)
    {
        while (goesOn(activeSprite.Color.A))
        {
            activeSprite.Color = activeSprite.Color.WithAlpha(activeSprite.Color.A + step);
            yield return Wait.Seconds(StepTime);
        }

        activeSprite.Color = Color.White.WithAlpha(end);
    }
}
