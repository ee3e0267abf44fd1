using System.CommandLine;
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Workshop;

/// <summary>
/// The <c>road</c> command: every race at every shape of screen from 5:4 to 21:9, watched by a <see cref="RoadWatch"/>.
/// </summary>
static class RoadCommand
{
    static readonly string[] Sizes = ["900x720", "1280x1024", "960x720", "1280x720", "1720x720"];

    public static Command Create()
    {
        var (driver, seed, config) = (RaceOptions.Driver("gas"), RaceOptions.Seed(), RaceOptions.Config());
        var sample = new Option<int?>("--sample") { Description = "Drive only so many races, spread evenly over scenes and sizes." };
        var only = new Option<string[]>("--scene") { HelpName = "Level_N", Description = "Only this scene; may be given again." };
        var sizes = new Option<string[]>("--size")
        {
            HelpName = "WxH",
            Description = $"Only this size of screen; may be given again. By default {string.Join(", ", Sizes)}.",
        };
        var jobs = new Option<int>("--jobs") { DefaultValueFactory = _ => Environment.ProcessorCount };
        var cratesOnly = new Option<bool>("--crates-only")
        {
            Description = "Judge only the balloon crates: for a driver or switches under which the road ahead may hide, "
                + "such as a child who stops, or the camera held at its nearest.",
        };

        var command = new Command(
            "road",
            "Drive every race at each size of screen, with the gas unless another driver is named; fail where the road "
            + "ahead hides behind a button. The road ahead is the line that the wheels roll on (the road, or a deck of "
            + "containers), from the nose of "
            + $"the player's truck to {RoadWatch.Length} units beyond it. It is hidden in a frame when a point of it lies "
            + "within the picture of a button in the lower half of the screen, and a race fails when it stays hidden for "
            + $"more than {RoadWatch.Moment} s in a row. It fails too where a balloon crate overlaps a control of the top "
            + "row while the truck passes under it. Prints a line of JSON for each race.")
        {
            driver, seed, sample, only, sizes, jobs, config, cratesOnly,
        };
        command.SetAction(given =>
        {
            var scenes = given.GetValue(only) is { Length: > 0 } named ? named : LevelFile.SceneNames;
            if (scenes.Except(LevelFile.SceneNames).FirstOrDefault() is { } unknown)
                return Refusal.Of($"--scene: there is no race \"{unknown}\".");
            var screens = new List<(int Width, int Height)>();
            foreach (var text in given.GetValue(sizes) is { Length: > 0 } chosen ? chosen : Sizes)
            {
                if (!ScreenSizes.TryParse(text, out var size))
                    return Refusal.Of($"--size: \"{text}\" is not a size such as 1280x720.");
                screens.Add(size);
            }

            if (given.GetValue(sample) < 1 || given.GetValue(jobs) < 1)
                return Refusal.Of("--sample and --jobs must be at least 1.");

            var requests =
                Requests(scenes, [.. screens], given.GetValue(sample), given.GetValue(seed), given.GetRequiredValue(driver));
            return Report(RoadCheck.Run(requests, given.GetValue(config) ?? [], given.GetValue(jobs)), given.GetValue(cratesOnly));
        });
        return command;
    }

    /// <summary>
    /// Deals the sizes out to the scenes round by round, so that a sample holds every scene and size as soon as it can.
    /// </summary>
    static RoadRequest[] Requests(string[] scenes, (int Width, int Height)[] screens, int? sample, int seed, string driver)
    {
        var (chance, dealt, trucks) = (new Random(seed), scenes.ToArray(), Enum.GetValues<TruckType>());
        chance.Shuffle(dealt);
        chance.Shuffle(trucks);
        var pairs = Enumerable.Range(0, screens.Length)
            .SelectMany(round => dealt.Select((scene, i) => (Scene: scene, Screen: screens[(i + round) % screens.Length])))
            .Take(sample ?? int.MaxValue)
            .Select((pair, i) =>
                new RoadRequest(pair.Scene, pair.Screen.Width, pair.Screen.Height, trucks[i % trucks.Length], seed, driver));
        return [.. pairs.OrderBy(asked => (Array.IndexOf(scenes, asked.Scene), Array.IndexOf(screens, (asked.Width, asked.Height))))];
    }

    static string BySize(RoadResult[] results, Func<RoadResult, bool> fails) => string.Join(
        ", ", results.GroupBy(result => result.Size).Select(size => $"{size.Key} {size.Count(fails)} of {size.Count()}"));

    static int Report(RoadResult[] results, bool cratesOnly)
    {
        foreach (var result in results)
            Console.WriteLine(result.ToJson());
        foreach (var result in results.Where(result => !cratesOnly && !result.Holds))
        {
            Console.Error.WriteLine(
                $"{result.Scene} at {result.Size}: the road ahead is behind {result.Cover} for {result.Longest} s, "
                + $"{result.FromStart} s after the start, from x = {result.Place} ({result.At} s into the scene)");
        }

        foreach (var result in results)
        {
            foreach (var crate in result.HiddenCrates)
                Console.Error.WriteLine(
                    $"{result.Scene} at {result.Size}: a balloon crate is behind {crate} as the truck passes under it");
        }

        var failed = cratesOnly ? 0 : results.Count(result => !result.Holds);
        if (!cratesOnly)
            Console.Error.WriteLine(
                $"{results.Length} races, {failed} hide the road ahead: {BySize(results, result => !result.Holds)}");
        var hiding = results.Count(result => result.HiddenCrates.Count > 0);
        Console.Error.WriteLine(
            $"{results.Sum(result => result.Crates)} balloon crates passed under, {hiding} races hide one behind the top row: "
            + BySize(results, result => result.HiddenCrates.Count > 0));
        return failed == 0 && hiding == 0 ? 0 : 1;
    }
}
