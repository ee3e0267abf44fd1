namespace TruckRally.Game;

/// <summary>The best stars of each level, and the clearing away of the old level list's keys.</summary>
public static class SaveAndLoadProgress
{
    const int OldLevelCount = 30;
    const int MostStars = 3;

    public static void Save(int numberLevel, int value)
    {
        var key = ProgressKeys.BestStars(numberLevel);
        if (!Prefs.Has(key) || Prefs.GetInt(key) < value)
            Prefs.SetInt(key, value);
    }

    /// <summary>The best stars of a level; -1 if it has never been finished.</summary>
    public static int LoadLevel(int numberLevel) => Prefs.GetInt(ProgressKeys.BestStars(numberLevel), -1);

    public static void EarnStar(int numLevel, string name) => Log.Info($"Level {numLevel}");

    public static void EarnMedal(int numLevel, string name) => EarnStar(numLevel, name);

    /// <summary>There is nothing to mark: the race itself stores a finish.</summary>
    public static void MarkLevelCompleted(int numLevel) { }

    public static void SynchronizationWithTheOldVersion()
    {
        for (var level = 0; level < OldLevelCount && Prefs.Has(ProgressKeys.OldButton(level)); level++)
        {
            var key = ProgressKeys.OldButton(level);
            for (var star = 0; star < Math.Min(Prefs.GetInt(key), MostStars); star++)
            {
                EarnStar(level, key);
                EarnMedal(level, key);
            }

            Prefs.Delete(key);
        }
    }
}
