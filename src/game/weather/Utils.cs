namespace WeatherPlugin;

/// <summary>The small sums behind the weather: the random draw, the period of the day and the arc of sun and moon.</summary>
public static class Utils
{
    /// <summary>Draws a kind of weather. From December to February all bad weather is snow.</summary>
    public static MeteoConditions GetRandomForecast()
    {
        if (Rng.Value >= WeatherSettings.bad_weather_chance)
            return Rng.Range(0, 5) < 3 ? MeteoConditions.Clear : MeteoConditions.Clouds;
        if (Clock.Now.Month is 12 or 1 or 2)
            return MeteoConditions.Snow;
        if (Rng.Value < WeatherSettings.thunder_chance)
            return MeteoConditions.Thunderstorm;
        return Rng.Value < WeatherSettings.ligt_rain_chance ? MeteoConditions.Rain : MeteoConditions.RainShower;
    }

    public static Color ModifyColor(float factor, Color color) => color * new Color(factor, factor, factor);

    /// <summary>The height of the arc that rises at x = 0 and sets at x = 1; it is below the horizon elsewhere.</summary>
    public static float GetSkyObjY(float x) => MathF.Abs(float.SinPi(x)) * (x is < 0 or > 1 ? -1 : 1);

    /// <param name="minutes">The fraction of an hour.</param>
    public static DayTime GetTimePeriod(float hours, float minutes)
    {
        foreach (var (period, bound) in WeatherSettings.TimeBounds)
        {
            if (bound.Holds(hours + minutes))
                return period;
        }

        return DayTime.Day;
    }
}
