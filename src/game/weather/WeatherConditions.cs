/*
 * Combines the table row for a period of the day with the row for a kind of weather into one
 * read-only record. The constructor finds the period from the time, scales or gates its values by
 * the weather's, then places sun and moon through SkyObject.At. Nothing changes after
 * construction, so a new time or kind of weather needs a new instance.
 */
using static WeatherPlugin.WeatherSettings;

namespace WeatherPlugin;

/// <summary>One kind of weather at one time of day, as the values that the background controllers apply.</summary>
public sealed class WeatherConditions
{
    public readonly Color clouds_color;
    public readonly Color sky_color;
    public readonly float hours;

    /// <summary>The fraction of an hour, from 0 to 1.</summary>
    public readonly float minutes;

    public readonly float sun_intensity;
    public readonly float foreground_intensity;
    public readonly float traffic_lights;
    public readonly float thunder_chance;
    public readonly bool krickets_singing;
    public readonly bool clouds_producing_shadow;
    public readonly Vector2 clouds_scale_range;
    public readonly MeteoConditions meteo_conditions;
    public readonly SkyObject sun;
    public readonly SkyObject moon;
    public readonly DayTime time_preiod;

    public WeatherConditions(float hours, float minutes, MeteoConditions kind)
    {
        this.hours = hours;
        this.minutes = minutes;
        meteo_conditions = kind;
        time_preiod = Utils.GetTimePeriod(hours, minutes);

        var period = DayNightValuses[time_preiod];
        var weather = WeatherModificatorValues[kind];
        clouds_color = weather.CloudsCol;
        clouds_scale_range = weather.CloudsScale;
        thunder_chance = weather.thunder_chance;
        sky_color = Utils.ModifyColor(weather.SkyColorChangePersent, period.SkyColor);
        sun_intensity = period.SunIntensity * weather.sun_intencity;
        foreground_intensity = period.ForegroundIntensity;
        traffic_lights = period.TrafficLights;
        // Both rows must agree: rain silences a twilight that would otherwise sing, while snow
        // does not, as its row keeps the sky lights visible.
        krickets_singing = period.Krickets && weather.sky_lights_visible;
        clouds_producing_shadow = period.CloudsShadow && weather.sky_lights_visible;

        // A body that fails its test stays at the default, disabled at the origin. At 12:30 the
        // sun gets (12 - 5 + 0.5) / 15 = 0.5, the top of its arc.
        if (weather.sky_lights_visible && IsSunVisible())
            sun = SkyObject.At((hours - sun_start + minutes) * sun_velocity);
        // After midnight a day is added to keep x rising: at 1:00 it is (1 - 21.5 + 0 + 24) / 7 =
        // 0.5.
        if (weather.sky_lights_visible && IsMoonVisible())
            moon = SkyObject.At((hours - moon_start + minutes + (hours < moon_end ? HoursPerDay : 0)) * moon_velocity);
    }

    public bool IsSunVisible() => hours + minutes >= sun_start && hours + minutes < sun_end;

    /// <summary>
    /// The moon's span crosses midnight, so either bound is enough, where the sun needs both.
    /// </summary>
    public bool IsMoonVisible() => hours + minutes >= moon_start || hours + minutes < moon_end;

    public override string ToString() =>
        $"{meteo_conditions} t={hours}:{minutes}\nsun {sun.enabled} {sun.position} moon {moon.enabled} {moon.position}";
}

/// <summary>The sun or the moon: x runs from 0 to 1 along its arc, and y is its height there.</summary>
public readonly record struct SkyObject(Vector2 position, bool enabled)
{
    internal static SkyObject At(float x) => new(new Vector2(x, Utils.GetSkyObjY(x)), enabled: true);
}
