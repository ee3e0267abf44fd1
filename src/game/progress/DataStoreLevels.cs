/*
 * Keeps the highest finished level in one preference and derives the next level from it.
 */
namespace DataStore;

/// <summary>The highest level that has been finished.</summary>
public static class DataStoreLevels
{
    public const string Level_name = "LEVEL_NAME";

    public static void SaveComlpitedLevel(int level)
    {
        if (level >= Prefs.GetInt(Level_name))
            Prefs.SetInt(Level_name, level);
    }

    /// <summary>
    /// No key gives 0, a stored 0 gives 1.
    /// </summary>
    public static int GetNextLevel() => Prefs.Has(Level_name) ? Prefs.GetInt(Level_name) + 1 : 0;
}
