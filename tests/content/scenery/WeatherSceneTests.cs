/*
 * Checks that the weather is complete in the main menu and in each race, and that day turns into
 * night with the host's clock. The first test only builds the scenes and inspects their
 * components. The second runs the menu, moves the clock and compares sprite opacity and the
 * brightness of captures.
 */
using TruckRally.Content;
using TruckRally.Game;
using WeatherPlugin;
using static WeatherPlugin.MeteoConditions;

namespace TruckRally.Tests;

public class WeatherSceneTests
{
    static readonly Type[] Controllers =
    [
        typeof(SkyController), typeof(SunController), typeof(MoonController), typeof(StarsController), typeof(CloudsControler),
        typeof(FalloutsController), typeof(ThunderController), typeof(SunLightController), typeof(ForegroundLightController),
        typeof(TrafficLightsController),
    ];

    [Fact]
    public void The_main_menu_and_every_race_carry_the_whole_weather() => Device.Once(_ =>
    {
        Catalog.Register();
        foreach (var name in LevelFile.SceneNames.Prepend(nameof(Scenes.MainMenu)))
        {
            var objects = SceneCatalog.Build(name).Roots.SelectMany(root => root.Tree()).ToList();
            var components = objects.SelectMany(item => item.Components).ToList();
            // Exactly one of each is wanted, so a missing controller fails as well as a doubled
            // one.
            foreach (var controller in Controllers)
                Assert.True(components.Count(controller.IsInstanceOfType) == 1, $"{name} has no single {controller.Name}");

            var thunder = components.OfType<ThunderController>().Single();
            Assert.Contains(thunder.Object.Require<Animator>().Clips, clip => clip.Loops);
            Assert.Equal(2, thunder.Thunderbolts.Distinct().Count());
            var (light, heavy, snow) = components.OfType<FalloutsController>().Single().follout_particles;
            // The three kinds of fallout must be separate objects, not one assigned three times.
            Assert.Equal(3, new[] { light, heavy, snow }.Distinct().Count());
            // Inactive children are searched too, so the stars are found even when they are
            // switched off.
            Assert.NotNull(components.OfType<StarsController>().Single().Object.GetInChildren<Particles>(includeInactive: true));
            Assert.Equal(2, components.OfType<Light>().Count());
            if (name != nameof(Scenes.MainMenu))
                Assert.Contains(objects, item => item.Name == "Start light" && item.Find("Glow") is not null);
        }
    });

    [Fact]
    public void The_open_main_menu_goes_from_day_into_night_with_the_clock_and_so_does_the_next_scene() => Device.Once(game =>
    {
        game.Host.ScreenSize = (640, 360);
        // The clock is set before the boot, so the menu starts in daylight. The weather is fixed
        // to Clear so that it does not affect the brightness compared later.
        game.Host.Now = new DateTime(2026, 6, 15, 16, 0, 0);
        game.BootInto(Scenes.MainMenu).FixWeather(Clear).Run(1);
        var (sun, moon) = (SpriteOf("Sun"), SpriteOf("Moon"));
        Assert.Equal((1, 0), (sun.Color.A, moon.Color.A));
        var day = Brightness(game);

        game.Host.Now = new DateTime(2026, 6, 15, 22, 30, 0);
        game.Run(0.25f);
        // A quarter of a second after the clock jumps the moon must be half faded in, which shows
        // a gradual change; half a second later it is complete.
        Assert.InRange(moon.Color.A, 0.1f, 0.9f);
        game.Run(0.5f);
        Assert.Equal((0, 1), (sun.Color.A, moon.Color.A));
        Assert.True(Stage.FindAll<StarsController>().Single().Object.GetInChildren<Particles>()?.Count > 0);
        Assert.InRange(Brightness(game), 0, day * 0.75f);

        game.Open(Scenes.Level_0);
        // Both sprites are looked up again, as the earlier ones belong to the menu. No further
        // time is run, so the new scene must open in full night.
        Assert.Equal((0, 1), (SpriteOf("Sun").Color.A, SpriteOf("Moon").Color.A));
    });

    static Sprite SpriteOf(string name) => Stage.Find(name)!.Require<Sprite>();

    static float Brightness(RunningGame game)
    {
        using var shot = game.Host.Capture();
        var pixels = shot.Bitmap.Pixels;
        // Weights the channels by how bright they look to the eye. The weights add up to 1, so the
        // average runs from 0 for black to 1 for white.
        return pixels.Average(pixel => (0.2126f * pixel.Red + 0.7152f * pixel.Green + 0.0722f * pixel.Blue) / 255);
    }
}
