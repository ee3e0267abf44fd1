using System.Collections;

namespace WeatherPlugin;

public delegate void MeteoCallback(bool success);

/// <summary>A service that tells the weather at a location.</summary>
public interface IForecastAdapter
{
    /// <summary>Raised when the request has ended, well or badly.</summary>
    event MeteoCallback? OnForecastReceived;

    IEnumerator LoadForecast(LocationManager.LocationData location);

    /// <summary>Null before it was asked; true once it has an answer that it understood.</summary>
    bool? IsActual();

    MeteoConditions GetForecast();
}
