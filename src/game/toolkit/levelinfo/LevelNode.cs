namespace Wendrim.Data;

/// <summary>One level's record in the level-info file. The names of the class and its fields are stored in that file.</summary>
[Serializable]
public sealed class LevelNode
{
    public const string UnknownName = "?";
    const string LevelWord = "Level";

    /// <summary>The level scene's name.</summary>
    public string? parentName;

    public string? nextToOpenName;

    /// <summary>Shown in place of the number in the scene's name.</summary>
    public string? overrideLevelString;

    /// <summary>A level scene's short display name: "12" for "Level_12", unless the table gives it another.</summary>
    public static string ToSmallLevelString(string sceneName)
    {
        if (!sceneName.Contains(LevelWord))
            return UnknownName;
        if (DataManager.GetLevelInfo(sceneName)?.overrideLevelString is { Length: > 0 } given)
            return given;

        var rest = sceneName.Replace(LevelWord, "");
        var firstNumber = Array.FindIndex(rest.ToCharArray(), char.IsNumber);
        return rest[Math.Max(firstNumber, 0)..];
    }
}
