using TruckRally.Content;
using TruckRally.Game;
using WeatherPlugin;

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
            foreach (var controller in Controllers)
                Assert.True(components.Count(controller.IsInstanceOfType) == 1, $"{name} has no single {controller.Name}");

            var thunder = components.OfType<ThunderController>().Single();
            Assert.Contains(thunder.Object.Require<Animator>().Clips, clip => clip.Loops);
            Assert.Equal(2, thunder.Thunderbolts.Distinct().Count());
            var (light, heavy, snow) = components.OfType<FalloutsController>().Single().follout_particles;
            Assert.Equal(3, new[] { light, heavy, snow }.Distinct().Count());
            Assert.NotNull(components.OfType<StarsController>().Single().Object.GetInChildren<Particles>(includeInactive: true));
            Assert.Equal(2, components.OfType<Light>().Count());
            if (name != nameof(Scenes.MainMenu))
                Assert.Contains(objects, item => item.Name == "Start light" && item.Find("Glow") is not null);
        }
    });
}
