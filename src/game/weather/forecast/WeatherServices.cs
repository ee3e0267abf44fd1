using TruckRally.Game;

namespace WeatherPlugin;

/// <summary>Where the location and the weather are asked for. A service without an endpoint is not asked.</summary>
public sealed class WeatherServices
{
    /// <summary>Scheme and host of the IP-geolocation service.</summary>
    public string LocationEndpoint { get; init; } = "";

    /// <summary>Scheme and host of the current-weather service.</summary>
    public string WeatherEndpoint { get; init; } = "";

    public string AccessKey { get; init; } = "";

    public static WeatherServices Read() => Settings.Read<WeatherServices>("weather", GameJson.Settings);
}
