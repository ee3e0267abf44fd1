using System.Collections;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace WeatherPlugin;

/// <summary>Asks an IP-geolocation service roughly where the player is, and tries again for a few seconds.</summary>
public sealed partial class LocationManager : Component
{
    // Attempts after the first one.
    const int MaxEffots = 5;
    const float effort_delay = 2;

    readonly string endpoint = WeatherServices.Read().LocationEndpoint.TrimEnd('/');
    int CurrentEffort;
    float last_effort_time;
    bool Actual_data;
    LocationData? IP_Location;

    public delegate void LocationReceivedCallback(LocationData location);

    public static event LocationReceivedCallback? OnLocationReceived;

    public static LocationManager? Instance { get; private set; }

    [GeneratedRegex(@"\A-?[0-9]+(\.[0-9]+)?\z")]
    private static partial Regex PlainDecimal { get; }

    public LocationData? GetLocation() => IP_Location;

    public bool IsLocationValid() => IP_Location is { lat.Length: > 0 };

    /// <summary>Starts one more request at once.</summary>
    public void GetLocationData()
    {
        CurrentEffort++;
        if (endpoint != "")
            StartRoutine(IP_location());
    }

    /// <summary>Stores the location in an answer, if it holds one.</summary>
    public void RecoverLocation(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var answer = json.RootElement;
            if (answer.GetProperty("status").ValueEquals("success")
                && Coordinate(answer.GetProperty("lat")) is { } lat
                && Coordinate(answer.GetProperty("lon")) is { } lon)
                IP_Location = new LocationData(lat, lon);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            Log.Info("The geolocation service's answer holds no location.");
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        GetLocationData();
    }

    protected override void OnFrame()
    {
        if (!Actual_data && CurrentEffort <= MaxEffots && Clock.Time - last_effort_time > effort_delay)
            GetLocationData();
    }

    // The text goes into the weather service's query as it is, so it must be a number and nothing more.
    static string? Coordinate(JsonElement value) => value.ToString() is var text && PlainDecimal.IsMatch(text) ? text : null;

    IEnumerator IP_location()
    {
        last_effort_time = Clock.Time;
        using var request = Download.Start($"{endpoint}/json");
        while (!request.IsDone)
            yield return null;
        if (request.ConnectionFailed)
            yield break;

        Actual_data = true;
        RecoverLocation(request.Text);
        if (IsLocationValid())
            OnLocationReceived?.Invoke(IP_Location!);
    }

    /// <summary>Latitude and longitude, in the very digits that the service sent.</summary>
    public sealed record LocationData(string lat, string lon);
}
