namespace WeatherPlugin;

/// <summary>Shows the moon.</summary>
public sealed class MoonController : SkyObjectController
{
    /// <summary>The box that its arc fills, in the parent's space.</summary>
    public Rect? moon_bounds;

    protected override void OnCreated() => TakeBounds(moon_bounds, "MoonBounds");

    protected override void OnWeatherChaged(WeatherConditions conditions) => Show(conditions.moon);
}
