using System.CommandLine;
using TruckRally.Content;
using TruckRally.Game;
using Wendrim.Data;
using Wendrim.IO;

namespace TruckRally.Workshop;

/// <summary>The <c>level-info</c> command: writes the packed table with a record for every race scene.</summary>
static class LevelInfoCommand
{
    const string LevelPrefix = "Level_";

    public static Command Create()
    {
        var output = new Option<string>("--out") { DefaultValueFactory = _ => "assets/levelinfo.bd" };
        var command = new Command("level-info", "Write the level-info table that is packed with the game.") { output };
        command.SetAction(given => IOHelper.WriteBinary(FileContent(), given.GetRequiredValue(output)));
        return command;
    }

    public static byte[] FileContent() => IOHelper.EncryptDecrypt(IOHelper.ToBinary(Table()), DataManager.ENCRYPTION_KEY);

    public static LevelNode[] Table() => [.. Enum.GetNames<Scenes>().Where(scene => scene.StartsWith(LevelPrefix)).Select(RecordOf)];

    static LevelNode RecordOf(string scene)
    {
        // Scenes count from 0 and players from 1. A drag race stands in for the level of its number.
        var next = LevelFile.IndexOf(scene) + 1;
        return new LevelNode
        {
            parentName = scene,
            nextToOpenName = Enum.IsDefined(typeof(Scenes), LevelPrefix + next) ? LevelPrefix + next : null,
            overrideLevelString = $"{next}",
        };
    }
}
