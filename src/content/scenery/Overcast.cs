using WeatherPlugin;

namespace TruckRally.Content;

/// <summary>Shows the sprite on its object, a roof of cloud, in weather that hides the sun and the moon.</summary>
sealed class Overcast : EnvironmentBase
{
    protected override void OnCreated() => Object.Tinted(Color.White.WithAlpha(0));

    protected override void OnWeatherChaged(WeatherConditions conditions)
    {
        var skyShows = WeatherSettings.WeatherModificatorValues[conditions.meteo_conditions].sky_lights_visible;
        Recolor(Object.Require<Sprite>(), Color.White.WithAlpha(skyShows ? 0 : 1));
    }
}
