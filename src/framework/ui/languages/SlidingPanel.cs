using Kelo.Utility;

namespace Kelo.Localization;

/// <summary>The list of languages: it slides out by its own size and scrolls to the current one.</summary>
public class SlidingPanel : Component
{
    const float OpenArrowAngle = 180;

    public bool default_hidden = true;

    /// <summary>An arrow that turns over while the panel slides.</summary>
    public Transform? Rotator;

    public ScrollView? scroller;

    /// <summary>How far it slides, in its own widths and heights.</summary>
    public Vector2 slide_direction;

    public float sliderDeuration = 0.5f;

    LangToggle[] children = [];

    public bool sliderShown { get; private set; }
    public bool isMoving { get; private set; }

    UiRect Slider => field ??= Object.Require<UiRect>();

    public virtual void Init()
    {
        if (scroller is null)
            KeloDebug.Localization.Warning("SlidingPanel have no ScrollRect in childrens");
        else
            children = [.. scroller.Content.Object.GetAllInChildren<LangToggle>()];

        Rotator?.LocalAngles = Vector3.Zero;
        (isMoving, sliderShown) = (false, !default_hidden);
        if (default_hidden)
            Transform.LocalPosition = GetSlidingTarget(false, Slider).WithZ(0);
    }

    public Vector2 GetSlidingTarget(bool show, UiRect rect) => show ? rect.Size * slide_direction : Vector2.Zero;

    /// <summary>Opens or closes the panel; a slide under way turns back from where it stands.</summary>
    public void ShowMenu()
    {
        if (isMoving)
            StopRoutines();
        sliderShown = !sliderShown;
        if (sliderShown && Array.FindIndex(children, toggle => toggle.lang == Languages.GetLanguage()) is >= 0 and var current)
            NextFrameCall.Add(() => ScrollToActive(GetScrollPos(current)));

        isMoving = true;
        if (Rotator is { } arrow)
            Slide(new(arrow.LocalAngles.Z, sliderShown ? OpenArrowAngle : 0, sliderDeuration, angle => arrow.LocalAngle = angle));
        var target = GetSlidingTarget(sliderShown, Slider).WithZ(0);
        Slide(new(Transform.LocalPosition, target, sliderDeuration, position => Transform.LocalPosition = position));
    }

    public void OnStopMove() => isMoving = false;

    public float GetScrollPos(int active_item) => children.Length < 2 ? 1 : (float)active_item / (children.Length - 1);

    public void ScrollToActive(float pos) => scroller?.Position = scroller.Axis == Axis.Vertical ? 1 - pos : pos;

    protected override void OnCreated() => scroller ??= Object.GetInChildren<ScrollView>();

    protected override void OnStarted() => Init();

    void Slide(DoSmoothInstruction move) => StartRoutine(move.OnComplete(OnStopMove));
}
