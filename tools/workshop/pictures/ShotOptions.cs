using System.CommandLine;
using TruckRally.Content;

namespace TruckRally.Workshop;

/// <summary>The flags with which the commands that look at a moment of a scene name it.</summary>
sealed class ShotOptions
{
    public ShotOptions(float? usualSeconds)
    {
        At = new Option<float>("--at") { Description = "Seconds after the scene has woken.", Required = usualSeconds is null };
        if (usualSeconds is { } seconds)
            At.DefaultValueFactory = _ => seconds;
    }

    public Option<string> Scene { get; } = new("--scene") { Required = true };
    public Option<float> At { get; }
    public Option<string> Size { get; } = new("--size") { HelpName = "WxH", DefaultValueFactory = _ => "1280x720" };

    /// <summary>The moment that they name, or null with the reason why there is none.</summary>
    public ShotRequest? Read(ParseResult given, out string? refusal)
    {
        refusal = null;
        if (!Catalog.CanStartIn(given.GetRequiredValue(Scene)))
            refusal = $"--scene: there is no scene \"{given.GetValue(Scene)}\".";
        else if (!ScreenSizes.TryParse(given.GetValue(Size), out var size))
            refusal = $"--size: \"{given.GetValue(Size)}\" is not a size such as 1280x720.";
        else
            return new ShotRequest(given.GetRequiredValue(Scene), given.GetValue(At)) { Size = size };
        return null;
    }
}
