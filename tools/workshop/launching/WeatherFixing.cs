using WeatherPlugin;

namespace TruckRally.Workshop;

/// <summary>Choosing the weather of a game that has booted.</summary>
public static class WeatherFixing
{
    /// <summary>Shows one kind of weather at the host's time of day, and keeps it as if a forecast had said so.</summary>
    public static RunningGame FixWeather(this RunningGame game, MeteoConditions kind)
    {
        var weather = WeatherController.Instance ?? throw new InvalidOperationException("The game has not booted.");
        weather.actual_forecast = weather.current_forecast = kind;
        weather.forecast_available = true;
        weather.SetConditionsToActual();
        return game;
    }
}
