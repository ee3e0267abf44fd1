namespace WeatherPlugin;

/// <summary>A controller of the light on its object.</summary>
public abstract class LightController : EnvironmentBase
{
    public float max_intencity = 0.85f;

    protected Light Light => field ??= Object.Require<Light>();

    /// <summary>The last slow change that was started.</summary>
    protected Tween? Change { get; set; }

    /// <summary>Takes the light to a share of its full strength over the transition, in place of any slow change.</summary>
    protected void Shine(float share)
    {
        Change?.Kill();
        if (Transition > 0)
            Change = Dim(share, Transition);
        else
            Light.Intensity = max_intencity * share;
    }

    protected Tween Dim(float share, float seconds) => IntensityTo(max_intencity * share, seconds).Eased(Ease.InOutQuad);

    protected Tween IntensityTo(float intensity, float seconds) =>
        Tweens.To(() => Light.Intensity, value => Light.Intensity = value, intensity, seconds).OwnedBy(this);
}
