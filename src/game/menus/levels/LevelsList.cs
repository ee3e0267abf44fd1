using DataStore;

namespace TruckRally.Game;

/// <summary>All level buttons: unlocks them, points out the next level to play and keeps one button in focus.</summary>
public sealed class LevelsList : Component
{
    /// <summary>In level order.</summary>
    public required List<NewlevelItem> buttons;

    bool chosen;

    public static event Action? UnlockLevels;

    /// <summary>The level that has the focus.</summary>
    public int templevel { get; private set; }

    /// <summary>The highest level that is not locked.</summary>
    public int LastlevelComplete() => Math.Max(buttons.FindLastIndex(button => !button.locked), 0);

    public int GetNextLevel() => Math.Clamp(DataStoreLevels.GetNextLevel(), 0, buttons.Count - 1);

    public void ChooseNextLevel() => buttons[GetNextLevel()].OnClick();

    public void levelIsOut()
    {
        // The pulse ends by choosing its level, which must not undo the choice of a quick player.
        if (!chosen)
            buttons[GetNextLevel()].Pulse();
    }

    public void focusItem(int lvl)
    {
        chosen = true;
        templevel = lvl;
        foreach (var button in buttons)
        {
            if (button.levelIndex != lvl)
                button.FocusLost();
        }

        buttons[lvl].ChangeFocus();
    }

    protected override void OnEnabled()
    {
        NewlevelItem.isFocus += focusItem;
        Scroll_menu.levelsIsOut += levelIsOut;
    }

    protected override void OnStarted() => UnlockLevels?.Invoke();

    protected override void OnDisabled()
    {
        NewlevelItem.isFocus -= focusItem;
        Scroll_menu.levelsIsOut -= levelIsOut;
    }
}
