namespace TruckRally.Engine;

/// <summary>Something to press. With all that is below it, it sinks under a finger and dims when it cannot be used.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public abstract class Control : Component, IPressTarget
{
    const float SinkingTime = 0.05f;
    const float RisingTime = 0.12f;

    static readonly Color PressedTint = new(0.86f, 0.86f, 0.86f);

    float depth;
    bool sinking;

    /// <summary>When off, it still catches fingers but does not act.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>The size it is drawn at while it is held down.</summary>
    public float PressedScale { get; set; } = 0.9f;

    /// <summary>What it is multiplied by while it is not interactable.</summary>
    public Color DisabledTint { get; set; } = new(0.72f, 0.72f, 0.76f);

    /// <summary>A finger has gone down on it while it was usable.</summary>
    public event Action? Pressed;

    internal float DrawnScale => float.Lerp(1, PressedScale, depth);
    internal Color DrawnTint => Interactable ? Color.Lerp(Color.White, PressedTint, depth) : DisabledTint;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = sinking = Interactable;
        if (IsPressed)
            Pressed?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerExit(PointerEvent pointer) => IsPressed = false;

    public void OnPointerReturn(PointerEvent pointer) => IsPressed = Interactable;

    protected override void OnFrame()
    {
        // Even the quickest tap goes all the way down before it comes up.
        sinking = IsPressed || (sinking && depth < 1);
        depth = Maths.Clamp01(depth + Clock.RealDelta / (sinking ? SinkingTime : -RisingTime));
    }

    protected override void OnDisabled() => (IsPressed, sinking, depth) = (false, false, 0);
}
