namespace WeatherPlugin;

/// <summary>Dims the light on the trucks and the road, by the time of day only.</summary>
public sealed class ForegroundLightController : LightController
{
    protected override void OnWeatherChaged(WeatherConditions conditions) => Shine(conditions.foreground_intensity);
}
