using System.CommandLine;

namespace TruckRally.Workshop;

/// <summary>The <c>monkey</c> command: lets a <see cref="Monkey"/> loose on the game.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 5 };
        var command = new Command("monkey", "Tap, type, pause and resize at random; fail on an error or a stuck screen.")
        {
            seed, minutes,
        };
        command.SetAction(given =>
        {
            var (monkeySeed, length) = (given.GetValue(seed), given.GetValue(minutes));
            using var device = new Device { Seed = monkeySeed };
            var report = device.Launch(game => new Monkey(game, monkeySeed).Play(length));

            Console.WriteLine(
                $"seed {monkeySeed}: {report.Actions} actions, {report.SceneLoads} scene loads, "
                + $"{report.DifferentScenes} different scenes");
            Console.WriteLine($"  {report.Sightings}");
            if (report.Failure is not null)
                Console.Error.WriteLine(report.Failure);
            return report.Failure is null ? 0 : 1;
        });
        return command;
    }
}
