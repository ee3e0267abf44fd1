/*
 * Tests the weather data without looking at the scene: the record for a given time, the random
 * draw, and the controller that renews and announces the record. The record alone is built
 * directly, while the other tests run a game with a host clock they can set. Announcements are
 * collected through OnWeatherChaged, and the current record is read with GetCurrentConditions.
 */
using WeatherPlugin;
using static WeatherPlugin.MeteoConditions;

namespace TruckRally.Tests;

public class WeatherModelTests
{
    /// <summary>
    /// Lies outside the positions from 0 to 1, so one number can say both where a body stands and
    /// that it is not shown.
    /// </summary>
    const float Hidden = -1;

    /// <summary>
    /// The positions fit a sun that crosses from 5:00 to 20:00 and a moon from 21:30 to 4:30. At
    /// 12:30 the sun is 7.5 of 15 hours along, or 0.5, and at 21:45 the moon is 0.25 of 7 hours
    /// along, or 0.036.
    /// </summary>
    [Theory]
    [InlineData(12, 30, Clear, DayTime.Day, 0.5f, Hidden)]
    [InlineData(5, 0, Snow, DayTime.Morning, 0, Hidden)]
    [InlineData(4, 40, Clear, DayTime.EarlyInTheMorning, Hidden, Hidden)]
    [InlineData(4, 20, Clear, DayTime.LateNight, Hidden, 0.976f)]
    [InlineData(21, 45, Clouds, DayTime.EarlyNight, Hidden, 0.036f)]
    [InlineData(20, 0, Clear, DayTime.Twilight, Hidden, Hidden)]
    [InlineData(12, 30, Rain, DayTime.Day, Hidden, Hidden)]
    [InlineData(23, 0, Thunderstorm, DayTime.EarlyNight, Hidden, Hidden)]
    public void Sun_and_moon_follow_the_clock_and_hide_in_rain(
        int hour, int minute, MeteoConditions kind, DayTime period, float sunX, float moonX)
    {
        // The record takes minutes as a part of an hour, so 30 is passed as 0.5.
        var conditions = new WeatherConditions(hour, minute / 60f, kind);

        Assert.Equal(period, conditions.time_preiod);
        Assert.Equal(sunX, conditions.sun.enabled ? conditions.sun.position.X : Hidden, tolerance: 0.001f);
        Assert.Equal(moonX, conditions.moon.enabled ? conditions.moon.position.X : Hidden, tolerance: 0.001f);
    }

    /// <summary>
    /// The winter rows add up to 100 percent. The others reach 90.4, and the remaining 9.6 falls to
    /// kinds that are not checked here.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 0, 0)]
    [InlineData(12, 40, 0, 0)]
    [InlineData(3, 0, 24, 6.4)]
    [InlineData(11, 0, 24, 6.4)]
    public void Bad_weather_is_snow_in_winter_only(int month, double snow, double storm, double rain) => Device.Once(game =>
    {
        game.Host.Now = new DateTime(2026, month, 15);
        // With 10,000 draws, dividing a count by 100 gives percent. The standard deviation is at
        // most about 0.5 points, so the tolerance of 1.5 is some three times that.
        var draws = Enumerable.Range(0, 10_000).Select(_ => Utils.GetRandomForecast()).ToList();

        foreach (var (kind, percent) in new[] { (Clear, 36), (Clouds, 24), (Snow, snow), (Thunderstorm, storm), (Rain, rain) })
            Assert.Equal(percent, draws.Count(draw => draw == kind) / 100.0, tolerance: 1.5);
    });

    [Fact]
    public void Random_weather_starts_clear_and_holds_for_ten_seconds_at_a_time() => Device.Once(game =>
    {
        var weather = SceneObject.Create("Weather").Add(new WeatherController());
        var (last, lastChange, changes) = (Clear, 0f, 0);
        while (Clock.Time < 200)
        {
            game.Run(0.5f);
            var kind = weather.GetCurrentConditions().meteo_conditions;
            if (kind == last)
                continue;

            // The last change starts at time 0 with Clear, so opening with another kind fails here
            // too.
            Assert.True(Clock.Time - lastChange > 10);
            (last, lastChange, changes) = (kind, Clock.Time, changes + 1);
        }

        // Weather that never changed would pass the loop without a single check.
        Assert.True(changes > 5);
    });

    [Theory]
    [InlineData(12, 0, 1)] // The sun moves on.
    [InlineData(23, 0, 1)] // The moon moves on.
    [InlineData(20, 30, 0)] // Twilight, with nothing in the sky.
    [InlineData(4, 29, 1)] // The moon sets, and the early morning begins.
    public void Each_minute_the_record_is_made_again_and_shown_when_the_sky_has_moved(int hour, int minute, int shows) =>
        Device.Once(game =>
        {
            game.Host.Now = new DateTime(2026, 6, 15, hour, minute, 0);
            var weather = SceneObject.Create("Weather")
                .Add(new WeatherController { current_forecast = Clouds, forecast_available = true });
            // Called before the list subscribes, so an announcement of the first record is not
            // counted.
            weather.GetCurrentConditions();
            var shown = new List<WeatherConditions>();
            WeatherController.OnWeatherChaged += shown.Add;

            // Stops just short of a minute, and the next run crosses it. The record is renewed in
            // all four cases, but with an empty sky nothing is announced.
            game.Run(59.5f);
            Assert.Empty(shown);
            game.Run(1);

            Assert.Equal(shows, shown.Count);
            var now = weather.GetCurrentConditions();
            // Minutes are stored as a fraction in floating point, so they are rounded rather than
            // cut: 0.5 * 60 gives 30.
            Assert.Equal((Clouds, hour, minute + 1), (now.meteo_conditions, (int)now.hours, (int)MathF.Round(now.minutes * 60)));
        });

    [Fact]
    public void A_scene_that_starts_gets_the_time_of_day_afresh() => Device.Once(game =>
    {
        game.Host.Now = new DateTime(2026, 6, 15, 16, 0, 0);
        var weather = SceneObject.Create("Weather")
            .Add(new WeatherController { current_forecast = Clouds, forecast_available = true });
        Assert.Equal(DayTime.Day, weather.GetCurrentConditions().time_preiod);

        game.Host.Now = new DateTime(2026, 6, 15, 22, 30, 0);
        // No frames pass between the two readings, so the new time can come only from the change
        // of scene and not from the renewal each minute.
        Stage.ActiveScene = Stage.CreateEmpty("Next");

        Assert.Equal(
            (DayTime.EarlyNight, 22), (weather.GetCurrentConditions().time_preiod, (int)weather.GetCurrentConditions().hours));
    });

    [Fact]
    public void The_demo_clock_runs_round_the_day_and_hands_back_to_the_real_weather() => Device.Once(game =>
    {
        var shown = new List<WeatherConditions>();
        WeatherController.OnWeatherChaged += shown.Add;
        var weather = SceneObject.Create("Weather").Add(
            new WeatherController { DemoTimelapse = true, Timelapse_speed = 0.5f, WeatherChangePeriod = 2, actual_forecast = Snow });

        game.Step(51);
        Assert.Equal(51, shown.Count);
        // The range covers items 48 and 49, where the hour goes from 23 to 0 and not to 24.
        Assert.Equal([23, 0], shown[48..50].Select(conditions => conditions.hours));
        var changes = shown.Zip(shown.Skip(1)).Where(pair => pair.First.meteo_conditions != pair.Second.meteo_conditions).ToList();
        Assert.NotEmpty(changes);
        // With a period of 2 the kind may change only on entering an even hour, such as from 23 to
        // 0.
        Assert.All(changes, pair => Assert.Equal((1, 0), (pair.First.hours % 2, pair.Second.hours % 2)));

        weather.DemoTimelapse = false;
        game.Step(5);
        // Five frames bring just one announcement after the 51 of the demo: the real weather is
        // shown once on its return.
        var real = Assert.Single(shown.Skip(51));
        Assert.Equal((Snow, 12), (real.meteo_conditions, real.hours));
    });
}
