/*
 * Builds the list of scene and truck pairs, has Sweep drive them on several threads and reports
 * the results. Result lines go to standard output and the summary to standard error, so the JSON
 * can be piped on its own. One seed both picks the sample and seeds every race, so the same flags
 * ask for the same races.
 */
using System.CommandLine;
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Workshop;

/// <summary>The <c>sweep</c> command: every race scene with every truck, or a sample of those pairs.</summary>
static class SweepCommand
{
    public static Command Create()
    {
        var (driver, seed, config) = (RaceOptions.Driver("gas"), RaceOptions.Seed(), RaceOptions.Config());
        var sample = new Option<int?>("--sample") { Description = "Drive only so many pairs, spread evenly over scenes and trucks." };
        var only = new Option<string[]>("--scene") { HelpName = "Level_N", Description = "Only this scene; may be given again." };
        var jobs = new Option<int>("--jobs") { DefaultValueFactory = _ => Environment.ProcessorCount };

        var command = new Command("sweep", "Drive every race with every truck.") { driver, seed, sample, only, jobs, config };
        command.SetAction(given =>
        {
            var scenes = given.GetValue(only) is { Length: > 0 } named ? named : LevelFile.SceneNames;
            // This option has no validator, so its names are checked here, before any game is
            // launched.
            if (scenes.Except(LevelFile.SceneNames).FirstOrDefault() is { } unknown)
                return Refusal.Of($"--scene: there is no race \"{unknown}\".");
            // A missing --sample is null, and comparing null with 1 gives false, so it passes and
            // means all pairs.
            if (given.GetValue(sample) < 1 || given.GetValue(jobs) < 1)
                return Refusal.Of("--sample and --jobs must be at least 1.");

            var requests = Pairs(scenes, given.GetValue(sample), given.GetValue(seed))
                .Select(pair => new RaceRequest(pair.Scene, pair.Truck, given.GetRequiredValue(driver), given.GetValue(seed)));
            return Report(Sweep.Run([.. requests], given.GetValue(config) ?? [], given.GetValue(jobs)));
        });
        return command;
    }

    /// <summary>
    /// Deals the trucks out to the scenes round by round, so that a sample holds every scene and truck as soon as it
    /// can.
    /// </summary>
    static IEnumerable<(string Scene, TruckType Truck)> Pairs(string[] scenes, int? sample, int seed)
    {
        var (chance, dealt, trucks) = (new Random(seed), scenes.ToArray(), Enum.GetValues<TruckType>());
        // Shuffles a copy, because the sort at the end still needs the scenes in their given
        // order.
        chance.Shuffle(dealt);
        chance.Shuffle(trucks);
        // Each round shifts the trucks by one against the scenes, so over all rounds a scene meets
        // each truck once. With 5 scenes and 3 trucks, round 0 deals trucks 0, 1, 2, 0, 1 and
        // round 1 deals 1, 2, 0, 1, 2. The cut must come before the sort, or a sample would hold
        // only the first scenes.
        return Enumerable.Range(0, trucks.Length)
            .SelectMany(round => dealt.Select((scene, i) => (Scene: scene, Truck: trucks[(i + round) % trucks.Length])))
            .Take(sample ?? int.MaxValue)
            .OrderBy(pair => (Array.IndexOf(scenes, pair.Scene), pair.Truck));
    }

    static int Report(RaceResult[] results)
    {
        foreach (var result in results)
            Console.WriteLine(result.ToJson());

        var outcomes = results.CountBy(result => result.Outcome).Select(tally => $"{tally.Value} {tally.Key}");
        var (wins, errors) = (results.Count(result => result.Place == 1), results.Sum(result => result.Errors));
        Console.Error.WriteLine($"{results.Length} races: {string.Join(", ", outcomes)}; {wins} won; {errors} errors");
        // A crash is an ordinary outcome here; only logged errors or a timeout make the command
        // fail.
        return errors == 0 && !results.Any(result => result.Outcome == RaceResult.Timeout) ? 0 : 1;
    }
}
