namespace TruckRally.Game;

/// <summary>What the older level screen knows of a level.</summary>
/// <param name="countStars">1 to 3, or <see cref="Locked"/> or <see cref="Open"/>.</param>
public record struct LevelInfo(int countPoint, int countStars)
{
    public const int Locked = -1;
    public const int Open = 0;
}

/// <summary>The older level screen, which keeps its stars under keys of its own.</summary>
public sealed class LevelsController : Component
{
    public required LevelInfo[] arrayInfBtn;
    public required ButtonLevel[] arrayBtnLevels;
    public required Skeleton MenuAnimation;

    public void LoadLevels()
    {
        for (var i = 0; i < arrayInfBtn.Length; i++)
            arrayInfBtn[i].countStars = Prefs.GetInt(ProgressKeys.OldButton(i), arrayInfBtn[i].countStars);
    }

    public void SaveLevel()
    {
        for (var i = 0; i < arrayInfBtn.Length; i++)
            Prefs.SetInt(ProgressKeys.OldButton(i), arrayInfBtn[i].countStars);
    }

    /// <summary>Takes a level's points and opens the level after it.</summary>
    public void SaveResult(int level, int points)
    {
        arrayInfBtn[level].countPoint = points;
        if (level + 1 < arrayInfBtn.Length && arrayInfBtn[level + 1].countStars == LevelInfo.Locked)
            arrayInfBtn[level + 1].countStars = LevelInfo.Open;
        SaveLevel();
    }

    /// <summary>Takes a result only if it has both more points and more stars.</summary>
    public void SaveResultSC(int countStars, int result, int numberTrack)
    {
        ref var best = ref arrayInfBtn[numberTrack];
        if (best.countPoint < result && best.countStars < countStars)
            best = new LevelInfo(result, countStars);
        SaveLevel();
    }

    protected override void OnStarted()
    {
        MenuAnimation.Play("Start1");
        MenuAnimation.Queue("Start2", loop: true);
        LoadLevels();
        for (var i = 0; i < arrayBtnLevels.Length; i++)
            arrayBtnLevels[i].InitBtn(arrayInfBtn[i].countStars);
        SaveLevel();
    }
}
