using System.CommandLine;
using Kelo;
using TruckRally.Content;
using WeatherPlugin;

namespace TruckRally.Workshop;

/// <summary>The <c>shot</c> command: a screenshot of the real game at a moment of a scene.</summary>
static class ShotCommand
{
    public static Command Create()
    {
        var scene = new Option<string>("--scene") { Required = true };
        var at = new Option<float>("--at") { Description = "Seconds after the scene has woken.", Required = true };
        var output = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
        var size = new Option<string>("--size") { HelpName = "WxH", DefaultValueFactory = _ => "1280x720" };
        var language = new Option<Languages.Language?>("--language") { HelpName = "NAME", Description = "For example Russian." };
        var weather = new Option<MeteoConditions>("--weather");
        var time = new Option<TimeOnly>("--time") { HelpName = "HH:MM", DefaultValueFactory = _ => new TimeOnly(12, 0) };
        var taps = new Option<string[]>("--tap")
        {
            HelpName = "BUTTON|KEY",
            Description = "Tapped in turn at that moment, each given a second to settle, such as Settings or Escape.",
            AllowMultipleArgumentsPerToken = true,
        };
        var (truck, driver, config) = (RaceOptions.Truck(), RaceOptions.Driver(usual: null), RaceOptions.Config());

        var command = new Command("shot", "Take a screenshot.") { scene, at, output, size, truck, driver, language, weather, time, taps, config };
        command.SetAction(given =>
        {
            if (!Catalog.CanStartIn(given.GetRequiredValue(scene)))
                return Refusal.Of($"--scene: there is no scene \"{given.GetValue(scene)}\".");
            if (!ScreenSizes.TryParse(given.GetValue(size), out var screenSize))
                return Refusal.Of($"--size: \"{given.GetValue(size)}\" is not a size such as 1280x720.");

            var request = new ShotRequest(given.GetRequiredValue(scene), given.GetValue(at))
            {
                Size = screenSize,
                Truck = given.GetValue(truck),
                DriverName = given.GetValue(driver),
                Language = given.GetValue(language),
                Weather = given.GetValue(weather),
                Time = given.GetValue(time),
                Taps = given.GetValue(taps) ?? [],
                Config = given.GetValue(config) ?? [],
            };
            using var shot = request.Take();
            shot.SavePng(given.GetRequiredValue(output));
            return 0;
        });
        return command;
    }
}
