namespace TruckRally.Game;

/// <summary>The preference keys that the race writes and the menus read. A level is its index, shared with its drag race.</summary>
public static class ProgressKeys
{
    public const string LastLevel = "LastLevel";

    /// <summary>Holds the last race's <see cref="RaceOutcome"/>.</summary>
    public const string WhoWin = "WhoWin";

    /// <summary>Present once the level is unlocked.</summary>
    public static string LevelOpen(int level) => $"LevelOpen{level}";

    /// <summary>The stars of the level's last finished run.</summary>
    public static string LevelStar(int level) => $"LevelStar{level}";

    /// <summary>1 if the level has ever been won, 2 if it has only been finished.</summary>
    public static string PlaceOnLevel(int level) => $"PlaceOnLevel{level}";

    public static string BestStars(int level) => $"Level {level}";

    /// <summary>The stars that the old level list kept.</summary>
    public static string OldButton(int level) => $"Btn{level}";
}
