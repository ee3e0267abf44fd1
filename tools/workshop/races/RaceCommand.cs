/*
 * Turns the flags of one race into a request, drives it as a one-entry sweep on a single worker,
 * and prints the result to standard output. The exit code looks only at errors the game logged, so
 * a crash or timeout without any still returns 0.
 */
using System.CommandLine;

namespace TruckRally.Workshop;

/// <summary>The <c>race</c> command: one race, reported as a line of JSON.</summary>
static class RaceCommand
{
    public static Command Create()
    {
        var (scene, truck, driver) = (RaceOptions.Scene(), RaceOptions.Truck(), RaceOptions.Driver("gas"));
        var (seed, config) = (RaceOptions.Seed(), RaceOptions.Config());

        var command = new Command("race", "Drive one race.") { scene, truck, driver, seed, config };
        command.SetAction(given =>
        {
            var request = new RaceRequest(
                given.GetRequiredValue(scene), given.GetValue(truck), given.GetRequiredValue(driver), given.GetValue(seed));
            var result = Sweep.Run([request], given.GetValue(config) ?? [], jobs: 1)[0];
            Console.WriteLine(result.ToJson());
            return result.Errors == 0 ? 0 : 1;
        });
        return command;
    }
}
