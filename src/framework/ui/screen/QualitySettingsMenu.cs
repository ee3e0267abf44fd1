/*
 * Restores the stored quality level on creation and lets two buttons step through the levels.
 * SetLevel keeps the choice in targetLevel, redraws the bar and name and stores it, while
 * Quality.Level itself changes only in OnDisabled. Each opening starts again from the level in
 * effect.
 */
namespace Kelo;

/// <summary>A stepper that picks and stores the quality level, which takes effect when the menu closes.</summary>
public class QualitySettingsMenu : Component
{
    public const string settingLevelPref = "QualitySettingsLevel";

    public required Label levelName;
    public required UiRect fillProgress;
    public required PointerClickHandler increaseLevel;
    public required PointerClickHandler decreaseLevel;

    public int targetLevel { get; private set; }

    /// <summary>
    /// The highest index, not the number of levels: six names give 5, and level 3 then fills 3 / 5
    /// of the bar.
    /// </summary>
    static int levelCount => Quality.LevelNames.Count - 1;

    /// <summary>
    /// Does not check the range; the level must lie between 0 and levelCount, as the step methods
    /// ensure.
    /// </summary>
    public void SetLevel(int level)
    {
        targetLevel = level;
        fillProgress.AnchorMax = new Vector2((float)level / levelCount, 1);
        levelName.Text = GetLevelName(level);
        Prefs.SetInt(settingLevelPref, level);
        NextFrameCall.SavePrefs();
    }

    public void IncreaseLevel()
    {
        if (targetLevel < levelCount)
            SetLevel(targetLevel + 1);
    }

    public void DecreseLevel()
    {
        if (targetLevel > 0)
            SetLevel(targetLevel - 1);
    }

    public virtual string GetLevelName(int level) => Quality.LevelNames[level];

    protected override void OnCreated()
    {
        Quality.Level = Prefs.GetInt(settingLevelPref, Quality.Level);
        increaseLevel.OnClick(_ => IncreaseLevel());
        decreaseLevel.OnClick(_ => DecreseLevel());
    }

    protected override void OnEnabled() => SetLevel(Quality.Level);

    protected override void OnDisabled() => Quality.Level = targetLevel;
}
