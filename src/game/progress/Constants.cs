namespace TruckRally.Game;

/// <summary>Fixed names of levels and of the file that describes them.</summary>
public static class Constants
{
    public const Scenes defaultScene = Scenes.Level_1;
    public const string levelNamePart = "Level";

    static Constants()
    {
        Directory.CreateDirectory(PackedFiles.Folder);
        savesLevelInfoPath = Path.Combine(PackedFiles.Folder, "levelinfo.bd");
    }

    public static string savesLevelInfoPath { get; }
}
