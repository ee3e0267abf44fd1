namespace TruckRally.Game;

/// <summary>The pages of the level list, which are its children: slides them into view, turns them and snaps to whole ones.</summary>
public sealed class Scroll_menu : Component
{
    const float JumpDelay = 0.5f;
    const float SlideDelay = 1;
    const float SlideTime = 0.5f;
    const float TurnTime = 0.2f;
    const float RestAfterTurn = 0.5f;
    const float SnapPerFrame = 0.1f;

    public required LevelsList levellist;
    public required PushButton _leftButton;
    public required PushButton _rightButton;
    public required Scrollbar scrollbar;

    int pages;
    float distance;
    float scroll_pos;
    bool ismove;

    /// <summary>The pages have slid into view.</summary>
    public static event Action? levelsIsOut;

    /// <summary>The page that is shown, from 0.</summary>
    public int currblock { get; private set; }

    public void StartAnimation() => Transform.MoveLocalYTo(0, SlideTime).OnComplete(static () => levelsIsOut?.Invoke());

    public void swipeLeft() => TurnTo(currblock - 1);

    public void swipeRight() => TurnTo(currblock + 1);

    /// <summary>Whether there is a page to turn to from the one shown: a step of -1 is to the left, 1 to the right.</summary>
    public bool CanTurn(int step) => IsPage(currblock + step);

    /// <summary>Jumps to the page of the next level to play.</summary>
    public void SwipeToLastLevel()
    {
        var page = levellist.buttons[levellist.GetNextLevel()].Object.Parent?.Get<GroupIndex>();
        currblock = page?.IndexGroup ?? 0;
        scroll_pos = scrollbar.Value = distance * currblock;
        ismove = false;
    }

    protected override void OnStarted()
    {
        pages = Object.Children.Count;
        distance = 1f / Math.Max(pages - 1, 1);
        Log.Info($"lastlevel{levellist.LastlevelComplete()}");
        CallAfter(SlideDelay, StartAnimation);
        CallAfter(JumpDelay, SwipeToLastLevel);

        // The scenery follows the scrollbar too, and must not be seen to jump.
        SwipeToLastLevel();
    }

    protected override void OnFrame()
    {
        if (Input.Touches is [{ IsOver: false }, ..])
            scroll_pos = scrollbar.Value;
        else if (!ismove)
            Snap();
    }

    void Snap()
    {
        currblock = Math.Clamp((int)MathF.Round(scroll_pos / distance), 0, pages - 1);
        scrollbar.Value = float.Lerp(scrollbar.Value, distance * currblock, SnapPerFrame);
    }

    void TurnTo(int page)
    {
        scroll_pos = scrollbar.Value;
        Log.Info($"{scroll_pos} scroll_pos");
        if (ismove || !IsPage(page))
            return;

        // Snapping would find the page too, but not while a finger rests on the screen.
        currblock = page;
        SetMoving(true);
        scrollbar.SlideTo(distance * page, TurnTime).OnComplete(() => Tweens.After(RestAfterTurn, EndTurn).OwnedBy(this));
    }

    bool IsPage(int page) => page >= 0 && page < pages;

    void EndTurn()
    {
        scroll_pos = scrollbar.Value;
        SetMoving(false);
    }

    void SetMoving(bool moving)
    {
        ismove = moving;
        _leftButton.Interactable = _rightButton.Interactable = !moving;
    }
}

/// <summary>Numbers a page of the level list, from 0.</summary>
public sealed class GroupIndex : Component
{
    public int IndexGroup;
}
