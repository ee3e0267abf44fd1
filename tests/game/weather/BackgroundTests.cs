/*
 * Checks what the player sees of the weather: falling particles, sun, moon, stars, lightning and
 * clouds. OpenMeadow puts a WeatherController with a fixed forecast into the scene and then adds a
 * meadow with its camera and scenery. The tests change the conditions or let frames pass, and read
 * the result from the components found by One and SpriteOf.
 */
using TruckRally.Content;
using WeatherPlugin;
using static WeatherPlugin.MeteoConditions;

namespace TruckRally.Tests;

public class BackgroundTests
{
    [Fact]
    public void Each_kind_lets_its_own_rain_fall_and_only_rain_brings_thunder() => Device.Once(game =>
    {
        var weather = OpenMeadow(Clear);
        var (light, heavy, snow) = One<FalloutsController>().follout_particles;
        var thunder = One<ThunderController>().Object.Require<Animator>();

        var cases = new[] { (Thunderstorm, heavy), (Clouds, null), (Rain, light), (Snow, snow), (RainShower, heavy) };
        foreach (var (kind, falling) in cases)
        {
            weather.SetCurrentConditions(weather.GetConditions(kind));
            game.Step();
            // SingleOrDefault throws if two emitters play at once and gives null if none does,
            // which is what Clouds expects.
            Assert.Equal(falling, new[] { light, heavy, snow }.SingleOrDefault(emitter => emitter.IsPlaying));
            Assert.Equal(falling == light || falling == heavy, thunder.Enabled);
        }
    });

    [Fact]
    public void A_scene_opens_at_night_at_once_and_dawn_takes_half_a_second() => Device.Once(game =>
    {
        // The clock has to be set before the meadow opens, because the opening itself is what must
        // show the night without a fade.
        game.Host.Now = new DateTime(2026, 6, 15, 23, 0, 0);
        var weather = OpenMeadow(Clear);
        var (sun, moon, glow) = (SpriteOf("Sun"), SpriteOf("Moon"), SpriteOf("Glow"));
        var moonPlace = moon.Transform.Position;
        Assert.Equal((0, 1, 0.66f), (sun.Color.A, moon.Color.A, glow.Color.A));
        Assert.True(One<StarsController>().Object.GetInChildren<Particles>()?.Count > 0);

        weather.SetCurrentConditions(weather.GetConditions(Clear, hours: 6));
        // Halfway through the half-second fade the moon must be partly transparent. The next run
        // brings the total to 0.55 seconds, just past its end.
        game.Run(0.25f);
        Assert.InRange(moon.Color.A, 0.1f, 0.9f);

        game.Run(0.3f);
        Assert.Equal((1, 0, 0), (sun.Color.A, moon.Color.A, glow.Color.A));
        // The moon fades where it stood and must not jump while it is still visible.
        Assert.Equal(moonPlace, moon.Transform.Position);
        Assert.Null(One<StarsController>().Object.GetInChildren<Particles>());
    });

    [Fact]
    public void Lightning_flashes_the_background_gently_and_leaves_it_as_it_was() => Device.Once(game =>
    {
        OpenMeadow(Thunderstorm);
        var light = One<SunLightController>().Object.Require<Light>();
        var (calm, brightest, strikes) = (light.Intensity, 0f, 0);
        ThunderController.OnThunder += _ => strikes++;

        // The assignment inside the condition samples the light at every check, so the peak of a
        // short flash is not lost between strikes.
        game.RunUntil(() => (brightest = MathF.Max(brightest, light.Intensity)) > 0 && strikes == 5, limit: 200);
        game.Step(2);
        Assert.Contains(One<ThunderController>().Thunderbolts, bolt => bolt.Count > 0);
        // Gives the last flash time to die down before the light is compared with its calm level.
        game.Run(0.5f);

        Assert.Equal(calm + 0.2f, brightest, tolerance: 0.01f);
        Assert.Equal(calm, light.Intensity, tolerance: 0.001f);
    });

    [Fact]
    public void Clouds_take_weather_that_came_while_they_were_made_and_never_jump_in_sight() => Device.Once(game =>
    {
        game.Host.ScreenSize = (2520, 1080);
        var weather = OpenMeadow(Clear);
        game.Step(3);
        // The storm arrives only three frames after the opening, while clouds may still be in the
        // making, and all of them must end up with its colour.
        game.FixWeather(Thunderstorm).Run(1);
        var clouds = One<CloudsControler>().Object.GetAllInChildren<Sprite>().ToList();
        var stormy = weather.GetCurrentConditions().clouds_color;
        Assert.All(clouds, cloud => Assert.Equal(stormy, cloud.Object.Require<ITintable>().Color));

        // The view becomes wider than the one the meadow opened with (6), so clouds must take the
        // current view into account when they return.
        Camera.Main!.Size = 9;
        var returns = 0;
        for (var frame = 0; frame < 6000; frame++)
        {
            var before = clouds.ConvertAll(cloud => cloud.Bounds);
            game.Step();
            // Clouds drift towards lower X, so a cloud whose X has grown in one frame was sent
            // back to the start.
            foreach (var (was, cloud) in before.Zip(clouds).Where(pair => pair.Second.Bounds.X > pair.First.X))
            {
                // Both ends of the jump must lie outside the view, or the player would see a cloud
                // vanish or pop up.
                Assert.False(was.Overlaps(Camera.Main.View) || cloud.Bounds.Overlaps(Camera.Main.View));
                returns++;
            }
        }

        // Without enough returns the check inside the loop would pass having tested nothing.
        Assert.True(returns >= clouds.Count / 2);
    });

    /// <summary>
    /// The controller is added before the scenery, so the weather already exists when the meadow's
    /// components wake. With forecast_available set, the given kind is used instead of a random
    /// one.
    /// </summary>
    static WeatherController OpenMeadow(MeteoConditions kind)
    {
        var weather = SceneObject.Create("Weather").Add(new WeatherController { current_forecast = kind, forecast_available = true });
        var meadow = new SceneObject("Meadow");
        new Scenery(meadow, meadow.Camera("Camera", size: 6).Require<Camera>(), "farm").TrafficLight();
        Stage.ActiveScene.Add(meadow);
        return weather;
    }

    static T One<T>() where T : Component => Stage.FindAll<T>().Single();

    static Sprite SpriteOf(string name) => Stage.Find(name)!.Require<Sprite>();
}
