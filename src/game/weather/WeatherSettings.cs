/*
 * Holds the odds and tables from which Utils draws the weather and finds the period, and from
 * which WeatherConditions builds its records. The rise and set times at the end derive from
 * TimeBounds, and the velocities from those times. Static fields are initialised in textual order,
 * so each must stay below the ones it reads.
 */
using static WeatherPlugin.DayTime;
using static WeatherPlugin.MeteoConditions;

namespace WeatherPlugin;

/// <summary>The fixed tables that say how each period of the day and each kind of weather looks.</summary>
public static class WeatherSettings
{
    public const float HoursPerDay = 24;
    /// <summary>
    /// The chances apply in turn, not side by side. With even draws from 0 to 1 outside winter, a
    /// thunderstorm has 0.4 * 0.6 = 0.24 and light rain 0.4 * 0.4 * 0.4 = 0.064.
    /// </summary>
    public const float bad_weather_chance = 0.4f;
    public const float thunder_chance = 0.6f;
    public const float ligt_rain_chance = 0.4f;

    /// <summary>
    /// The ranges meet without gap or overlap from 0 to 24, and an end belongs to the next period:
    /// 20:00 is Twilight, not Evening.
    /// </summary>
    public static readonly OrderedDictionary<DayTime, TimeBound> TimeBounds = new()
    {
        [EarlyInTheMorning] = new(4.5f, 5),
        [Morning] = new(5, 7),
        [Day] = new(7, 18),
        [Evening] = new(18, 20),
        [Twilight] = new(20, 21.5f),
        [EarlyNight] = new(21.5f, HoursPerDay),
        [LateNight] = new(0, 4.5f),
    };

    /// <summary>
    /// Every DayTime needs a row, because WeatherConditions indexes the table directly and a
    /// missing key throws.
    /// </summary>
    public static readonly Dictionary<DayTime, DayNightParam> DayNightValuses = new()
    {
        [EarlyInTheMorning] = new(0.85f, 0.9f, Color.FromBytes(255, 205, 200), 0, Krickets: false, CloudsShadow: false),
        [Morning] = new(0.8f, 0.95f, Color.FromBytes(255, 215, 215), 0, Krickets: false, CloudsShadow: true),
        [Day] = new(1, 1, Color.White, 0, Krickets: false, CloudsShadow: true),
        [Evening] = new(0.6f, 0.9f, Color.FromBytes(245, 165, 180), 0.1f, Krickets: false, CloudsShadow: false),
        [Twilight] = new(0.4f, 0.8f, Color.FromBytes(170, 100, 115), 0.47f, Krickets: true, CloudsShadow: false),
        [EarlyNight] = new(0.1f, 0.7f, Color.FromBytes(0, 20, 30), 0.66f, Krickets: true, CloudsShadow: false),
        [LateNight] = new(0.1f, 0.7f, Color.FromBytes(0, 10, 30), 0.66f, Krickets: true, CloudsShadow: false),
    };

    /// <summary>
    /// Needs a row for each kind for the same reason. The first flag also gates crickets and cloud
    /// shadows, not just sun and moon.
    /// </summary>
    public static readonly Dictionary<MeteoConditions, WeatherModificator> WeatherModificatorValues = new()
    {
        [Clear] = new(sky_lights_visible: true, 1, 1, 0),
        [Clouds] = new(sky_lights_visible: true, 0.9f, 0.95f, 0, new(1.1f, 1.4f)),
        [Rain] = new(sky_lights_visible: false, 0.65f, 0.8f, 0.05f, new(1.2f, 1.5f), Color.FromBytes(90, 130, 145)),
        [RainShower] = new(sky_lights_visible: false, 0.5f, 0.68f, 0.1f, new(1.3f, 1.6f), Color.FromBytes(70, 110, 145)),
        [Thunderstorm] = new(sky_lights_visible: false, 0.4f, 0.6f, 0.15f, new(1.4f, 1.8f), Color.FromBytes(50, 70, 100)),
        [Snow] = new(sky_lights_visible: true, 0.75f, 0.8f, 0, new(1.2f, 1.5f), Color.FromBytes(240, 240, 240)),
    };

    /// <summary>
    /// The sun is up from 5 to 20 and the moon from 21.5 to 4.5, so neither shows in the gaps
    /// between.
    /// </summary>
    public static readonly float sun_start = TimeBounds[Morning].start;
    public static readonly float sun_end = TimeBounds[Evening].end;
    public static readonly float moon_start = TimeBounds[EarlyNight].start;
    public static readonly float moon_end = TimeBounds[LateNight].end;

    /// <summary>The share of its arc that the sun covers in an hour.</summary>
    public static readonly float sun_velocity = 1 / (sun_end - sun_start);

    /// <summary>
    /// The added day carries the span over midnight: 4.5 + 24 - 21.5 = 7 hours, a seventh of the
    /// arc in each.
    /// </summary>
    public static readonly float moon_velocity = 1 / (moon_end + HoursPerDay - moon_start);
}
