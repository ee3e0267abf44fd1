/*
 * Turns command-line flags into a ShotRequest and saves the picture that it takes. ShotOptions
 * reads and checks the scene, moment and size that this command shares with others; the flags
 * declared here are then laid over that request. Take plays the game up to the moment, and a
 * refused flag ends the command before any game is started.
 */
using System.CommandLine;
using Kelo;
using WeatherPlugin;

namespace TruckRally.Workshop;

/// <summary>The <c>shot</c> command: a screenshot of the real game at a moment of a scene.</summary>
static class ShotCommand
{
    public static Command Create()
    {
        // With no usual moment there is no default, so --at becomes required.
        var moment = new ShotOptions(usualSeconds: null);
        var output = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
        var language = new Option<Languages.Language?>("--language") { HelpName = "NAME", Description = "For example Russian." };
        var weather = new Option<MeteoConditions>("--weather");
        var time = new Option<TimeOnly>("--time") { HelpName = "HH:MM", DefaultValueFactory = _ => new TimeOnly(12, 0) };
        var taps = new Option<string[]>("--tap")
        {
            HelpName = "BUTTON|KEY",
            Description = "Tapped in turn at that moment, each given a second to settle, such as Settings or Escape.",
            AllowMultipleArgumentsPerToken = true,
        };
        var (truck, driver) = (RaceOptions.Truck(), RaceOptions.Driver(usual: null));

        var command = new Command("shot", "Take a screenshot.")
        {
            moment.Scene, moment.At, output, moment.Size, truck, driver, language, weather, time, taps,
        };
        command.SetAction(given =>
        {
            // Read returns null just when it has set a refusal, which is why the refusal can be
            // used here without a check.
            if (moment.Read(given, out var refusal) is not { } request)
                return Refusal.Of(refusal!);

            // A language left out stays null and the request then saves no language setting;
            // without a driver, or outside a race scene, the game simply runs for the given
            // seconds.
            using var shot = (request with
            {
                Truck = given.GetValue(truck),
                DriverName = given.GetValue(driver),
                Language = given.GetValue(language),
                Weather = given.GetValue(weather),
                Time = given.GetValue(time),
                Taps = given.GetValue(taps) ?? [],
            }).Take();
            shot.SavePng(given.GetRequiredValue(output));
            return 0;
        });
        return command;
    }
}
