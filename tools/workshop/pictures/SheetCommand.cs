/*
 * Looks up the drawing function for the requested kind in one table, whose keys are also the
 * values that the argument accepts, so a new entry is at once a valid kind.
 */
using System.CommandLine;

namespace TruckRally.Workshop;

/// <summary>The <c>sheet</c> command: many pictures of one kind side by side.</summary>
static class SheetCommand
{
    static readonly Dictionary<string, Func<ContactSheet>> Sheets = new()
    {
        ["trucks"] = TruckSheet.Draw,
        ["levels"] = LevelSheet.Draw,
        ["weather"] = WeatherSheet.Draw,
    };

    public static Command Create()
    {
        var kind = new Argument<string>("kind").AcceptOnlyFromAmong([.. Sheets.Keys]);
        var output = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
        var command = new Command("sheet", "Draw a contact sheet.") { kind, output };
        // The sheet is drawn in full before Save creates the file, so a failed drawing leaves an
        // earlier file as it was.
        command.SetAction(given => Sheets[given.GetRequiredValue(kind)]().Save(given.GetRequiredValue(output)));
        return command;
    }
}
