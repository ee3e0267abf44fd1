namespace Kelo;

/// <summary>A pop-up that grows from nothing over a blocker, whose tap closes it again.</summary>
public class DialoguePanel : Component, IOrderedView
{
    public required UiRect pannel;
    public required SceneObject blocker;
    public float anim_duration = 0.2f;

    /// <summary>Whether the shown panel joins the view stack.</summary>
    public bool contains_external_links;

    /// <summary>Whether a higher view closes the panel for good, or only hides it for as long as it is there.</summary>
    public bool disable_on_overlap_view = true;

    public int order_of_view = OrderedViewsManager.OnTop;

    PointerClickHandler? blocker_handler;
    float timeAllowBlocker;
    Routine? showRoutine;

    /// <summary>Raised whenever the panel's objects are switched on or off.</summary>
    public event Action<bool>? OnVisibleChanged;

    /// <summary>What was last asked for; the animation may still be on its way there.</summary>
    public bool isVisible { get; private set; }

    public void TogglePannel() => ShowPannel(!isVisible, true);

    public void OpenSettingsPannel() => TogglePannel();

    public virtual void ShowPannel(bool show, bool use_tween)
    {
        isVisible = show;
        timeAllowBlocker = Clock.RealTime + anim_duration + Clock.RealDelta;
        if (!IsAlive || !pannel.IsAlive)
            return;

        showRoutine?.Stop();
        if (!use_tween)
        {
            NoTweenAction(show);
        }
        else if (show)
        {
            ActivateView();
            TweenAnimation(true, null);
        }
        else
        {
            TweenAnimation(false, DeactivateView);
        }
    }

    public void ActivateView()
    {
        if (contains_external_links)
            OrderedViewsManager.AddView(this, order_of_view);
        ActivatePanelObjects(true);
    }

    public void DeactivateView()
    {
        LeaveViewStack();
        ActivatePanelObjects(false);
    }

    public virtual void OnVisibilityChanged(bool visible)
    {
        if (!disable_on_overlap_view)
            ActivatePanelObjects(visible);
        else if (!visible)
            ShowPannel(false, true);
    }

    public virtual void OnBlockerClick() => ShowPannel(false, true);

    protected override void OnCreated()
    {
        blocker_handler = blocker.Get<PointerClickHandler>() ?? blocker.Add<PointerClickHandler>();
        pannel.BlocksPointer = true;
    }

    protected override void OnStarted() => ShowPannel(false, false);

    protected override void OnEnabled() => blocker_handler?.click += BlockerClick;

    protected override void OnDisabled()
    {
        blocker_handler?.click -= BlockerClick;
        LeaveViewStack();
    }

    protected virtual void TweenAnimation(bool show, Action? complete)
    {
        if (!IsAlive)
        {
            complete?.Invoke();
            return;
        }

        var panel = pannel.Transform;
        var growth = new DoSmoothInstruction(panel.LocalScale, ScaleFor(show), anim_duration, scale => panel.LocalScale = scale);
        showRoutine = StartRoutine(growth.SetUnscaleTime(true).OnComplete(() => complete?.Invoke()));
    }

    protected virtual void NoTweenAction(bool show)
    {
        pannel.Transform.LocalScale = ScaleFor(show);
        if (show)
            ActivateView();
        else
            DeactivateView();
    }

    protected virtual void ActivatePanelObjects(bool active)
    {
        pannel.Object.SetActive(active);
        blocker.SetActive(active);
        OnVisibleChanged?.Invoke(active);
    }

    static Vector3 ScaleFor(bool shown) => shown ? Vector3.One : Vector3.Zero;

    // The second tap of a double tap on the opening button must not close the panel again.
    void BlockerClick(PointerEvent tap)
    {
        if (Clock.RealTime > timeAllowBlocker)
            OnBlockerClick();
    }

    void LeaveViewStack()
    {
        if (contains_external_links)
            OrderedViewsManager.RemoveView(this);
    }
}
