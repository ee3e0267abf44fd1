using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace TruckRally.Workshop;

/// <summary>The <c>bench</c> command: what a race of four trucks costs, without drawing.</summary>
static class BenchCommand
{
    const string Scene = "Level_1";

    // The first races pay for compiling the code; the middle one of the rest is reported.
    const int WarmUps = 3;
    const int Runs = 5;

    public static Command Create()
    {
        var command = new Command("bench", "Measure a race.");
        command.SetAction(_ => Console.WriteLine(Device.Once(Measure)));
        return command;
    }

    static string Measure(RunningGame game)
    {
        game.BootToPit("AB_MoreBots=2");
        var all = Enumerable.Range(0, WarmUps + Runs).Select(_ => RaceOnce(game)).ToArray();
        return JsonSerializer.Serialize(new
        {
            realtime_factor = Median(cost => cost.RealtimeFactor),
            bytes_per_frame = Median(cost => cost.BytesPerFrame),
            level_load_ms = Median(cost => cost.LoadMilliseconds),
            first_level_load_ms = Math.Round(all[0].LoadMilliseconds),
        });

        double Median(Func<Cost, double> figure) => Math.Round(all.Skip(WarmUps).Select(figure).Order().ElementAt(Runs / 2));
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

    sealed record Cost(double RealtimeFactor, double BytesPerFrame, double LoadMilliseconds);
}
