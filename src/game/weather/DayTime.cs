namespace WeatherPlugin;

/// <summary>The periods of the day.</summary>
public enum DayTime { EarlyInTheMorning, Morning, Day, Evening, Twilight, EarlyNight, LateNight }

/// <summary>The hours of the day from <paramref name="start"/> up to, but without, <paramref name="end"/>.</summary>
public readonly record struct TimeBound(float start, float end)
{
    public bool Holds(float hours) => hours >= start && hours < end;
}

/// <summary>How one period of the day looks.</summary>
public sealed record DayNightParam(
    float SunIntensity, float ForegroundIntensity, Color SkyColor, float TrafficLights, bool Krickets, bool CloudsShadow);
