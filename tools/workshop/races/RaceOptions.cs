/*
 * Builds a new option on each call, so each command registers its own instance and later reads its
 * value through that same object. Values are checked by validators and accepted lists, so bad
 * input is refused during parsing, before a game is launched.
 */
using System.CommandLine;
using Game.Scripts.FirebaseRemote;
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Workshop;

/// <summary>The flags that the racing commands share.</summary>
static class RaceOptions
{
    public static Option<string> Scene()
    {
        var option = new Option<string>("--scene") { HelpName = "Level_N", Required = true };
        option.Validators.Add(given =>
        {
            if (!LevelFile.SceneNames.Contains(given.GetValueOrDefault<string>()))
                given.AddError($"--scene: there is no race \"{given.GetValueOrDefault<string>()}\".");
        });
        return option;
    }

    public static Option<TruckType> Truck() =>
        new Option<TruckType>("--truck") { HelpName = "NAME" }.AcceptOnlyFromAmong(Enum.GetNames<TruckType>());

    /// <summary>
    /// With a null usual value the option has no default, and reading it with GetRequiredValue then
    /// needs the flag to be given.
    /// </summary>
    public static Option<string> Driver(string? usual) =>
        new Option<string>("--driver") { DefaultValueFactory = usual is null ? null : _ => usual }
            .AcceptOnlyFromAmong([.. Workshop.Driver.Names]);

    public static Option<int> Seed() => new("--seed") { DefaultValueFactory = _ => 1 };

    public static Option<string[]> Config()
    {
        var option = new Option<string[]>("--config") { HelpName = "KEY=VALUE", Description = "A remote switch; may be given again." };
        option.Validators.Add(given =>
        {
            foreach (var entry in given.GetValueOrDefault<string[]>())
            {
                // Splits at the first equals sign only: "KEY=a=b" gives "KEY" and "a=b", and
                // "KEY=" passes with an empty value. An entry without the sign yields one part and
                // fails the pattern.
                if (entry.Split('=', 2) is not [var key, _] || !Enum.GetNames<ConfigKey>().Contains(key))
                    given.AddError($"--config: \"{entry}\" is not a known key with a value, such as AB_MoreBots=0.");
            }
        });
        return option;
    }
}
