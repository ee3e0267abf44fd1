namespace RateMePlugin;

/// <summary>The button that gives the answer. It waits for a star to be chosen, unless it is itself the positive answer.</summary>
public sealed class RateButtonScript : Component, IClickTarget
{
    public bool ignoreStars;
    public Animator? animator;

    public static event Action? OnRateClicked;

    PushButton btn => field ??= Object.Require<PushButton>();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (ignoreStars)
            RateMeModule.positive = true;
        if (btn.Interactable)
            OnRateClicked?.Invoke();
    }

    protected override void OnEnabled()
    {
        if (ignoreStars)
            return;
        SetReady(false);
        StarScript.OnStarClicked += OnStarClicked;
    }

    protected override void OnDisabled() => StarScript.OnStarClicked -= OnStarClicked;

    void OnStarClicked(bool positive, float xOffset) => SetReady(true);

    void SetReady(bool ready)
    {
        btn.Interactable = ready;
        animator?.Enabled = ready;
    }
}
