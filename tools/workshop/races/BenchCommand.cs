using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using Kelo;
using TruckRally.Game;

namespace TruckRally.Workshop;

/// <summary>
/// The <c>bench</c> command: what a race of four trucks costs, without drawing, and the longest frame of a first launch.
/// </summary>
static class BenchCommand
{
    const string Scene = "Level_1";
    const float MainMenuSeconds = 10;

    // The first races pay for compiling the code; the middle one of the rest is reported.
    const int WarmUps = 3;
    const int Runs = 5;

    const string FirstLaunchOnly = "--first-launch-only";

    public static Command Create()
    {
        // The bench runs itself again for the launch: a first launch pays for compiling what it uses, and only a fresh
        // process shows that. A launch also leaves the process slower for the launches after it, which would cost the
        // races their figures.
        var firstLaunchOnly = new Option<bool>(FirstLaunchOnly) { Hidden = true };
        var command = new Command("bench", "Measure a race.") { firstLaunchOnly };
        command.SetAction(parse =>
        {
            if (parse.GetValue(firstLaunchOnly))
                Console.WriteLine(Device.Once(LongestFrame).ToString(CultureInfo.InvariantCulture));
            else
                Console.WriteLine(Device.Once(game => Measure(game, LongestFrameOfAFreshProcess())));
        });
        return command;
    }

    /// <summary>
    /// The launch runs under the runtime settings of the game as it ships: the build copies the game's runtimeconfig.json
    /// beside the workshop. The workshop's own runtime compiles code again as it grows hot, and at times holds every
    /// thread that calls a method for new code while it readies a batch of thousands of methods for that: a stall of 10
    /// to 20 ms that a player's game never has.
    /// </summary>
    static double LongestFrameOfAFreshProcess()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "TruckRally.runtimeconfig.json");
        if (!File.Exists(shipped))
            throw new FileNotFoundException("The game's runtime settings are not beside the workshop.", shipped);
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            ArgumentList = { "exec", "--runtimeconfig", shipped, typeof(BenchCommand).Assembly.Location, "bench", FirstLaunchOnly },
        };

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"Could not start {start.FileName}.");
        var answer = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The first launch ended with exit code {process.ExitCode}.");
        return double.Parse(answer, CultureInfo.InvariantCulture);
    }

    // The host of the runtime that runs the workshop, which lies in shared/Microsoft.NETCore.App/VERSION below it.
    static string DotnetHost() => Path.GetFullPath(Path.Combine(
        RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..", OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet"));

    static string Measure(RunningGame game, double longestFrame)
    {
        game.BootToPit("AB_MoreBots=2");
        var all = Enumerable.Range(0, WarmUps + Runs).Select(_ => RaceOnce(game)).ToArray();
        var figures = new Figures(
            Median(cost => cost.RealtimeFactor),
            Median(cost => cost.BytesPerFrame),
            Median(cost => cost.LoadMilliseconds),
            Math.Round(all[0].LoadMilliseconds),
            Math.Round(longestFrame, 1));
        return JsonSerializer.Serialize(figures, WorkshopJson.Default.Figures);

        double Median(Func<Cost, double> figure) => Math.Round(all.Skip(WarmUps).Select(figure).Order().ElementAt(Runs / 2));
    }

    /// <summary>
    /// The longest frame of work from a launch through the main menu, the garage and the level list to the result of a
    /// race of four trucks, as a player goes. Frames that the cover hides whole are left out: nobody sees them stall.
    /// </summary>
    static double LongestFrame(RunningGame game)
    {
        var longest = 0.0;
        game.Host.FrameRun = work =>
        {
            if (!ServiceFade.CoversScreen)
                longest = Math.Max(longest, work.TotalMilliseconds);
        };

        // As in the window: compiled ahead, and collected before the first frame and under the cover of each switch.
        game.Host.CompilesAhead = true;
        game.Host.Tidying = () => GC.Collect();
        game.WithFile("remote-config.json", """{ "AB_MoreBots": "2" }""");
        game.BootInto(Scenes.MainMenu).Run(MainMenuSeconds);
        game.Open(Scenes.NewGarage).Open(Scenes.Levels);
        Racing.Choose(Scene, TruckType.RedPickup);
        game.Open(Scene);
        var race = PlaygroundController.Instance;
        if (!game.DriveUntil(new GasDriver(), () => race.IsResultFinal))
            throw new TimeoutException($"The race in {Scene} did not reach its result.");
        return longest;
    }

    static Cost RaceOnce(RunningGame game)
    {
        var watch = Stopwatch.StartNew();
        var race = game.EnterRace(Scene);
        var load = watch.Elapsed.TotalMilliseconds;

        var driver = new GasDriver();
        game.DriveUntil(driver, () => race.HasStarted);
        var (firstFrame, bytesBefore) = (Clock.Frame, GC.GetAllocatedBytesForCurrentThread());
        watch.Restart();
        game.DriveUntil(driver, () => race.IsOver);
        var (seconds, bytes) = (watch.Elapsed.TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
        driver.LetGo();

        double frames = Clock.Frame - firstFrame;
        return new Cost(frames * Clock.FrameLength / seconds, bytes / frames, load);
    }

    /// <summary>The line that the command prints, in this order.</summary>
    internal sealed record Figures(
        [property: JsonPropertyName("realtime_factor")] double RealtimeFactor,
        [property: JsonPropertyName("bytes_per_frame")] double BytesPerFrame,
        [property: JsonPropertyName("level_load_ms")] double LevelLoadMs,
        [property: JsonPropertyName("first_level_load_ms")] double FirstLevelLoadMs,
        [property: JsonPropertyName("longest_frame_ms")] double LongestFrameMs);

    sealed record Cost(double RealtimeFactor, double BytesPerFrame, double LoadMilliseconds);
}
