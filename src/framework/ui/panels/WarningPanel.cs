/*
 * Opens, fills and closes modal panels. Show makes a new panel current through the static agent
 * field and may put it on the view stack; the setters then return the panel for chaining. The
 * stack calls OnVisibilityChanged to hide a covered panel and to bring it back, which also makes
 * it current again. Closing runs through HideMessage, which gives up the current place at once,
 * plays the hiding animation and lets Leave take the panel off the stack and destroy it.
 */
using System.Collections;

namespace Kelo;

/// <summary>
/// A modal message box. Every message gets a new panel, and the newest open one is the current panel.
/// Without its template a panel shows nothing, but can still be set up and closed.
/// </summary>
public partial class WarningPanel : AgentObject<WarningPanel>, IOrderedView, IClickTarget
{
    const string TemplateName = "WarningPanel";
    const float HidingTime = 0.5f;
    /// <summary>
    /// Lies below CloseDelayOffAt, so OnFrame does not count down until HideMessage(float) sets a
    /// delay.
    /// </summary>
    const float NoCloseDelay = -20;
    const float CloseDelayOffAt = -10;
    const float BlinkAlpha = 0.25f;
    const float BlinkTime = 1;
    const float IndicatorTurningMargin = 0.01f;

    public Animator? animator;
    public UiRect? panel;
    public Label? tigle_text;
    public Label? warning_text;
    public Toggle? toggle;
    public Label? toggle_text;
    public Image? image;
    public Image? process_indicator;
    public PushButton? accept_button;
    public PushButton? cancel_button;

    Action? click_on_fade;
    bool is_empty_prefab;
    bool endless_process_enabled;
    float close_delay = NoCloseDelay;
    bool disposed;

    public static bool IsShown => Instance is not null;

    /// <param name="layer_above_fade">Whether it is drawn over everything, or beneath the fader and earlier overlays.</param>
    /// <param name="isOrderedView">Whether a panel beneath the fade joins the view stack, hiding those before it.</param>
    public static WarningPanel Show(bool layer_above_fade = false, bool isOrderedView = true)
    {
        // Forgetting the current panel makes CheckUIAgent supply a new one instead of reusing it.
        // The older panel stays open and becomes current again when the stack shows it.
        agent = null;
        if (!CheckUIAgent(TemplateName, !layer_above_fade) || Instance is not { } shown)
        {
            // This component sits on ServiceContainer and has no object of its own, so the flag
            // makes HideMessage destroy the component alone.
            var bare = ServiceContainer.AddComponent<WarningPanel>();
            bare.is_empty_prefab = true;
            return bare;
        }

        if (!layer_above_fade && isOrderedView)
            OrderedViewsManager.AddView(shown);
        shown.animator?.RaiseTrigger("Show");
        return shown;
    }

    public static WarningPanel Show(string message, bool layer_above_fade = false, bool isOrderedView = true) =>
        Show(layer_above_fade, isOrderedView).SetMessage(message);

    public static void Hide() => Instance?.HideMessage();

    public WarningPanel SetTitle(string text)
    {
        Activated(tigle_text)?.Text = text;
        return this;
    }

    public WarningPanel SetMessage(string text)
    {
        Activated(warning_text)?.Text = text;
        return this;
    }

    public WarningPanel OnAccept(Action? action, bool close_on_accept = true) => Bind(accept_button, action, close_on_accept);

    public WarningPanel OnCancel(Action? action, bool cloase_on_cancel = true) => Bind(cancel_button, action, cloase_on_cancel);

    public WarningPanel OnFadeClick(Action? action, bool close_on_click = true)
    {
        // Removing HideMessage first keeps it in the chain once and after every action, even over
        // several calls. Actions add up, and passing false for close_on_click also drops a close
        // set earlier.
        click_on_fade -= HideMessage;
        click_on_fade += action;
        if (close_on_click)
            click_on_fade += HideMessage;
        return this;
    }

    /// <summary>Shows the toggle, or hides it when the text is empty.</summary>
    public WarningPanel SetToggle(string? text, Action<bool>? on_toggle, bool def_value)
    {
        toggle?.Object.SetActive(!string.IsNullOrEmpty(text));
        if (toggle is null || string.IsNullOrEmpty(text))
            return this;

        toggle_text?.Text = text;
        // The old listeners go before the default is set and the new one comes after it, so
        // neither is told of def_value as if the user had chosen it.
        toggle.RemoveListeners();
        toggle.IsOn = def_value;
        toggle.Changed += on_toggle;
        return this;
    }

    /// <summary>
    /// False means that the panel is bare and nobody could have answered. A panel from the template
    /// that lacks a toggle answers true with a value of false.
    /// </summary>
    public bool TryGetToggleValue(out bool value)
    {
        value = toggle is { IsOn: true };
        return !is_empty_prefab;
    }

    /// <summary>Shows a picture, whose tap acts like the accept button.</summary>
    public WarningPanel SetImage(Picture sprite, bool isBlinking)
    {
        if (Activated(image) is not { } shown)
            return this;

        shown.Picture = sprite;
        // The test keeps a second call from adding another handler, which would click the button
        // twice for one tap.
        if (shown.Object.Get<PointerClickHandler>() is null)
            shown.Object.Add<PointerClickHandler>().OnClick(_ => accept_button?.Click());
        if (isBlinking)
        {
            // A picture at full alpha blinks between 1 and 0.25; one that starts at any other
            // alpha, such as 0.5, blinks between that and 1.
            var other = shown.Alpha == 1 ? BlinkAlpha : 1;
            var blink = new DoSmoothInstruction(shown.Alpha, other, BlinkTime, alpha => shown.Alpha = alpha);
            StartRoutine(blink.SetUnscaleTime(true).SetLoop(-1, likeYoyo: true));
        }

        return this;
    }

    public WarningPanel SetEndlessProgress(bool with_rotation)
    {
        // A second routine would mirror the ring as well and undo the flip of the first, so
        // repeated calls change nothing.
        if (endless_process_enabled || Activated(process_indicator) is not { } indicator)
            return this;

        endless_process_enabled = true;
        if (with_rotation)
            indicator.Object.Add<EndlessRotation>();
        StartRoutine(EndlessIndicatorAction(indicator));
        return this;
    }

    /// <summary>
    /// Despite its name, percent is a fraction: 0.5 fills half the ring. The endless routine has to
    /// stop first, or it would overwrite the fill on its next step. A missing indicator is logged,
    /// not thrown, and a bare panel stays silent.
    /// </summary>
    public WarningPanel SetProgress(float percent)
    {
        StopEndlessProgress();
        if (Activated(process_indicator) is { } indicator)
            indicator.FillAmount = percent;
        else if (!is_empty_prefab)
            Utils.LogException(new InvalidOperationException("The panel has no progress indicator."), "Warning Panel progress");
        return this;
    }

    public WarningPanel HideProgressIndicator()
    {
        StopEndlessProgress();
        process_indicator?.Object.SetActive(false);
        return this;
    }

    /// <summary>Closes the panel after it has been visible for that much more real time; -10 or less never closes it.</summary>
    public WarningPanel HideMessage(float delay)
    {
        close_delay = delay;
        return this;
    }

    public void HideMessage()
    {
        // OnFrame calls this again on each frame once the delay has run out, and a second pass
        // would raise the trigger and schedule Leave anew.
        if (disposed)
            return;

        disposed = true;
        // Only the current panel clears the field, so closing an older one leaves the newer one
        // current. IsShown is already false while the hiding animation plays.
        if (agent == this)
            agent = null;
        if (is_empty_prefab)
        {
            OrderedViewsManager.RemoveView(this);
            Destroy();
            return;
        }

        animator?.RaiseTrigger("Hide");
        // The panel keeps its place on the stack for this half second, so the views beneath it
        // come back only when Leave runs.
        DelayedCallHandler.DelayedCall(Leave, HidingTime, undestroyable: true);
    }

    public virtual void OnVisibilityChanged(bool visible)
    {
        // A closing panel that came back would be the current one, and nothing could close it again.
        if (!IsAlive || (visible && disposed))
            return;

        // Must be read before SetActive, after which a returning panel looks like one that was
        // active all along.
        var comesBack = visible && !Object.IsActive;
        Object.SetActive(visible);
        if (visible)
            agent = this;
        if (!comesBack)
            return;

        animator?.RaiseTrigger("Show");
        // The flag outlasts the time spent hidden, which lets the progress routine be started
        // again here.
        if (endless_process_enabled && process_indicator is not null)
            StartRoutine(EndlessIndicatorAction(process_indicator));
    }

    public virtual void OnPointerClick(PointerEvent eventData) => click_on_fade?.Invoke();

    protected override void OnFrame()
    {
        if (close_delay <= CloseDelayOffAt)
            return;
        // The test comes before the subtraction: a delay of 0 passes one frame and closes on the
        // next, while -5 closes on the first.
        if (close_delay < 0)
            HideMessage();
        close_delay -= Clock.RealDelta;
    }

    /// <summary>
    /// Passes null through, so a setter does nothing for a part that the template leaves out.
    /// </summary>
    static T? Activated<T>(T? part) where T : Component
    {
        part?.Object.SetActive(true);
        return part;
    }

    // Mirrored whenever it is full or empty, the ring seems to chase its own tail.
    static IEnumerator EndlessIndicatorAction(Image fillImage)
    {
        while (true)
        {
            fillImage.FillAmount = Maths.BackAndForth(Clock.RealTime, 1);
            // A frame seldom lands exactly on 0 or 1, so a fill below 0.01 or above 0.99 counts as
            // the turning point.
            if (fillImage.FillAmount is < IndicatorTurningMargin or > 1 - IndicatorTurningMargin)
                fillImage.Transform.LocalScale = new Vector3(-fillImage.Transform.LocalScale.X, 1, 1);
            yield return null;
        }
    }

    /// <summary>
    /// Shows the button even when the action is null. Actions add up over calls, and HideMessage is
    /// moved to the end so that it runs once, after them. Passing false for closes leaves an
    /// earlier close in place.
    /// </summary>
    WarningPanel Bind(PushButton? button, Action? action, bool closes)
    {
        Activated(button)?.Clicked += action;
        if (closes)
        {
            button?.Clicked -= HideMessage;
            button?.Clicked += HideMessage;
        }

        return this;
    }

    void StopEndlessProgress()
    {
        if (!endless_process_enabled)
            return;
        endless_process_enabled = false;
        process_indicator?.Object.Get<EndlessRotation>()?.Destroy();
        StopRoutines();
    }

    void Leave()
    {
        // Leaving the stack refreshes it, which can show the next view and make that panel
        // current.
        OrderedViewsManager.RemoveView(this);
        Object.Destroy();
    }
}
