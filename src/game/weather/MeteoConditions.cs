namespace WeatherPlugin;

/// <summary>The kinds of weather that the game can show.</summary>
public enum MeteoConditions { Clear, Clouds, Rain, RainShower, Thunderstorm, Snow }
