using System.CommandLine;
using System.Globalization;

namespace TruckRally.Workshop;

/// <summary>
/// The <c>point</c> command: where a button is on the screen at a moment of a scene, so that a script that drives the real
/// window can click it.
/// </summary>
static class PointCommand
{
    // By then every button of a menu has come in.
    const float UsualSeconds = 3;

    public static Command Create()
    {
        var moment = new ShotOptions(UsualSeconds);
        var button = new Option<string>("--button")
        {
            HelpName = "NAME",
            Description = "Such as Play, or a path such as Go/Select.",
            Required = true,
        };

        var command = new Command("point", "Print the pixel at the middle of a button, as X Y from the top left.")
        {
            moment.Scene, moment.At, moment.Size, button,
        };
        command.SetAction(given =>
        {
            if (moment.Read(given, out var refusal) is not { } request)
                return Refusal.Of(refusal!);
            if (request.PointOf(given.GetRequiredValue(button)) is not { } point)
                return Refusal.Of($"--button: no \"{given.GetValue(button)}\" can be touched in {request.Scene} then.");
            // The game counts up from the bottom, a window's pixels down from the top.
            var fromTop = request.Size.Height - point.Y;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(point.X)} {MathF.Round(fromTop)}"));
            return 0;
        });
        return command;
    }
}
