using System.Collections;
using System.Text.Json;

namespace WeatherPlugin;

/// <summary>Asks the current-weather service, and reads the kind of weather from the icon in its answer.</summary>
public sealed class OpenWeatherMapAdapter : IForecastAdapter
{
    // A cloudless sky (01) and mist (50) are in no list: they count as no answer, and the weather stays random.
    static readonly (MeteoConditions Kind, string[] Icons)[] weather_icons =
    [
        (MeteoConditions.Clouds, ["02d", "02n", "03d", "03n", "04d", "04n"]),
        (MeteoConditions.Rain, ["10d", "10n"]),
        (MeteoConditions.RainShower, ["09d", "09n"]),
        (MeteoConditions.Snow, ["13d", "13n"]),
        (MeteoConditions.Thunderstorm, ["11d", "11n"]),
    ];

    MeteoConditions forecast;
    bool? is_actual;

    public event MeteoCallback? OnForecastReceived;

    /// <summary>Never raised: a failure comes through <see cref="OnForecastReceived"/> too.</summary>
    public event MeteoCallback? OnForecastReceiveFailed { add { } remove { } }

    public static bool RecoverWeatherID(string text, out MeteoConditions kind)
    {
        var icon = ReadIcon(text);
        var row = Array.FindIndex(weather_icons, row => row.Icons.Contains(icon));
        kind = row < 0 ? default : weather_icons[row].Kind;
        return row >= 0;
    }

    public bool? IsActual() => is_actual;

    public MeteoConditions GetForecast() => forecast;

    public IEnumerator LoadForecast(LocationManager.LocationData location)
    {
        is_actual = false;
        if (WeatherServices.Read() is { WeatherEndpoint: not "" } service)
        {
            // The address holds the access key, so it must never be logged.
            var query = $"?lat={location.lat}&lon={location.lon}&APPID={Uri.EscapeDataString(service.AccessKey)}";
            using var request = Download.Start($"{service.WeatherEndpoint.TrimEnd('/')}/data/2.5/weather{query}");
            while (!request.IsDone)
                yield return null;

            if (!request.ConnectionFailed && RecoverWeatherID(request.Text, out var kind))
            {
                Log.Info($"Received answer from openweathermap: {kind}");
                forecast = kind;
                is_actual = true;
            }
        }

        OnForecastReceived?.Invoke(is_actual.Value);
    }

    static string? ReadIcon(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            return json.RootElement.GetProperty("weather").EnumerateArray().First().GetProperty("icon").GetString();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }
}
