namespace WeatherPlugin;

/// <summary>Shows the sun.</summary>
public sealed class SunController : SkyObjectController
{
    /// <summary>The box that its arc fills, in the parent's space.</summary>
    public Rect? sun_bounds;

    protected override void OnCreated() => TakeBounds(sun_bounds, "SunBounds");

    protected override void OnWeatherChaged(WeatherConditions conditions) => Show(conditions.sun);
}
