using System.Text.Json;
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Workshop;

/// <summary>One race to be watched for the road ahead, on a screen of one size.</summary>
public sealed record RoadRequest(string Scene, int Width, int Height, TruckType Truck, int Seed = 1, string Driver = "gas");

/// <summary>How well a race kept the road ahead in sight.</summary>
/// <param name="Outcome">As <see cref="RaceResult.Outcome"/>.</param>
/// <param name="Longest">The longest time in a row that some of the road ahead was behind a button, in seconds.</param>
/// <param name="Hidden">All the time that some of it was.</param>
/// <param name="Cover">The button behind which it was hidden longest.</param>
/// <param name="FromStart">When that began, in seconds after the start signal.</param>
/// <param name="Place">Where the truck was then.</param>
/// <param name="At">The middle of it, in seconds after the scene woke: the moment for <c>shot --at</c>.</param>
/// <param name="Crates">How many balloon crates the truck passed under.</param>
/// <param name="HiddenCrates">Those of them that were behind a control of the top row then, each with what hid it.</param>
public sealed record RoadResult(
    string Scene, string Size, string Truck, string Outcome, bool Holds, double Longest, double Hidden, string? Cover,
    double FromStart, double Place, double At, int Crates, IReadOnlyList<string> HiddenCrates)
{
    public string ToJson() => JsonSerializer.Serialize(this, WorkshopJson.Default.RoadResult);
}

/// <summary>
/// Drives races, with the gas alone unless told otherwise, and watches the road ahead and the balloon crates in each.
/// </summary>
public static class RoadCheck
{
    public static RoadResult[] Run(RoadRequest[] requests, string[] config, int jobs) => Sweep.Run(requests, config, jobs, Drive);

    static RoadResult Drive(RunningGame game, RoadRequest request)
    {
        game.Host.ScreenSize = (request.Width, request.Height);
        var (watch, crates) = (new RoadWatch(LevelFile.Load(request.Scene)), new CrateWatch());
        var race = game.Race(new RaceRequest(request.Scene, request.Truck, request.Driver, request.Seed), () =>
        {
            watch.Look();
            crates.Look();
        });
        return new RoadResult(
            request.Scene, $"{request.Width}x{request.Height}", request.Truck.ToString(), race.Outcome, watch.Holds,
            Seconds(watch.LongestFrames), Seconds(watch.HiddenFrames), watch.Cover, Math.Round(watch.FromStart, 2),
            Math.Round(watch.Place, 1), Math.Round(watch.FromWaking, 2), crates.Passed, [.. crates.Hidden]);
    }

    static double Seconds(int frames) => Math.Round(frames * Clock.FrameLength, 2);
}
