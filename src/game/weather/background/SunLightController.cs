/*
 * Drives one light from weather changes, cloud shadows that OnFrame starts when no change is
 * running, and thunder flashes. Weather fades and shadows share Change, so Shine ends a shadow
 * under way; flashes are not stored there.
 */
namespace WeatherPlugin;

/// <summary>Lights the background: by the sun's strength, under the shadows of passing clouds, and in flashes of lightning.</summary>
public sealed class SunLightController : LightController
{
    const float FlashSeconds = 0.1f;
    const int FlashesPerStrike = 2;

    bool Shadow;
    float background_intencity;

    bool InTween => Change is { IsDone: false };

    protected override void OnEnabled()
    {
        // Init shows nothing without a WeatherController, so Shine may not run to end an older
        // change.
        Change?.Kill();
        base.OnEnabled();
        ThunderController.OnThunder += OnThunder;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ThunderController.OnThunder -= OnThunder;
    }

    protected override void OnFrame()
    {
        if (Shadow && !InTween)
            Change = PassingCloudShadow();
    }

    protected override void OnWeatherChaged(WeatherConditions conditions)
    {
        Shadow = conditions.clouds_producing_shadow;
        background_intencity = conditions.sun_intensity;
        Shine(background_intencity);
    }

    /// <summary>
    /// Each dip is a share of the weather's strength, not of the current light, so repeated shadows
    /// do not add up: 0.9 * 0.8 gives 0.72 of max_intencity.
    /// </summary>
    Tween PassingCloudShadow() => Tweens.Sequence()
        .AppendPause(Rng.Range(3f, 9f))
        .Append(Dim(Rng.Range(0.85f, 0.9f) * background_intencity, seconds: Rng.Range(4f, 6f)))
        .AppendPause(Rng.Range(2f, 4f))
        .Append(Dim(Rng.Range(0.95f, 1f) * background_intencity, seconds: Rng.Range(4f, 6f)))
        .OwnedBy(this);

    /// <summary>
    /// Both targets are read before the flash begins, so the second leads back to the earlier
    /// intensity.
    /// </summary>
    void OnThunder(float increase) => Tweens.Sequence()
        .Append(IntensityTo(Light.Intensity + increase, FlashSeconds))
        .Append(IntensityTo(Light.Intensity, FlashSeconds))
        .Looping(FlashesPerStrike)
        .OwnedBy(this);
}
