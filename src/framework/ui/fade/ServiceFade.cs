namespace Kelo;

/// <summary>
/// The cover that hides the screen while scenes are switched. It runs on real time, and every fade calls back exactly once:
/// when it ends, when another interrupts it, or at once when there is nothing to do.
/// </summary>
public partial class ServiceFade : AgentObject<ServiceFade>
{
    const string TemplateName = "FadeScreen";
    const float CoveredAbove = 0.9f;
    const float UncoveredBelow = 0.01f;
    const float CoveredWithoutTemplateAbove = 0.99f;
    const float UncoveredWithoutTemplateBelow = 0.1f;

    static readonly List<IFadeCallbackReceiver> fade_receivers = [];

    SceneObject[] children = [];
    Image? imageFillAmount;
    Color default_color;

    UiGroup fade_group => field ??= Object.Require<UiGroup>();
    Graphic background => field ??= Object.Require<Graphic>();

    /// <summary>Fades the cover's opacity. An all-zero colour means the template's own.</summary>
    public static Routine? FadeScreen(float target_alpha, float duration, Action? callback, Color background_color = default)
    {
        if (GetFader() is not { } fader)
            return FadeWithoutTemplate(target_alpha, callback);

        FinishJob();
        fader.fade_group.Enabled = fader.background.Enabled = true;
        fader.imageFillAmount?.FillAmount = 1;
        fader.imageFillAmount?.Object.SetActive(false);
        fader.background.Color = background_color == default ? fader.default_color : background_color;
        if (target_alpha > CoveredAbove)
        {
            RaiseBeganToGetDark();
            fader.Object.SetActive(true);
        }

        if (duration > 0)
            return StartJob(new FadeJob(fader, Maths.Clamp01(target_alpha), duration, callback));
        fader.fade_group.Alpha = Maths.Clamp01(target_alpha);
        fader.EndFade(target_alpha, callback);
        return null;
    }

    /// <summary>Covers or uncovers the screen by filling the image; a template without one fades its opacity instead.</summary>
    public static Routine? FadeScreenFillAmount(float target, float duration, Action? callback, bool visible_loading_ui)
    {
        if (GetFader() is not { } fader)
            return FadeWithoutTemplate(target, callback);
        if (fader.imageFillAmount is not { } image)
            return FadeScreen(target, duration, callback);

        FinishJob();
        fader.Object.SetActive(true);
        fader.fade_group.Enabled = fader.background.Enabled = false;
        if (target > CoveredAbove)
        {
            RaiseBeganToGetDark();
            image.Object.SetActive(true);
            image.FillAmount = 1 - target;
        }

        if (duration > 0)
        {
            image.Object.SetActive(true);
            return StartJob(new FadeJobFillAmount(fader, image, Maths.Clamp01(target), duration, visible_loading_ui, callback));
        }

        image.FillAmount = target;
        fader.EndFade(target, callback);
        return null;
    }

    /// <summary>Sets the opacity at once, without telling the receivers or switching the cover on or off.</summary>
    public static void SetAlpha(float target_alpha)
    {
        if (GetFader() is not { } fader)
            return;
        FinishJob();
        fader.fade_group.Alpha = Maths.Clamp01(target_alpha);
    }

    /// <summary>Builds the cover ahead of its first fade, which would otherwise build it in a frame that shows.</summary>
    public static void Prepare() => GetFader();

    /// <summary>Whether the cover hides the whole screen, so that nothing of a scene shows.</summary>
    public static bool CoversScreen => Instance is { Object.IsActive: true } fader
        && (fader.imageFillAmount is { Object.IsActive: true } image
            ? image.FillAmount >= 1
            : fader.fade_group.Enabled && fader.fade_group.Alpha >= 1);

    public static void SceneTransition(bool open, Action? callback, float fade_time) => FadeScreen(open ? 0 : 1, fade_time, callback);

    /// <summary>Does nothing: only the fader's own group can cover the screen.</summary>
    public static void SceneTransition(bool open, Action? callback, UiGroup? fade_group, float fade_time) { }

    public static void ShowLoadingUI() => Instance?.SetChildrenActive(true);

    public static void HideLoadingUI() => Instance?.SetChildrenActive(false);

    public static void AddReceiver(IFadeCallbackReceiver receiver)
    {
        var known = false;
        ForEachReceiver(other => known = known || other.Equals(receiver));
        if (!known)
            fade_receivers.Add(receiver);
    }

    public static void RemoveReceiver(IFadeCallbackReceiver receiver) => fade_receivers.Remove(receiver);

    public static void RemoveReceiver<T>() where T : IFadeCallbackReceiver => fade_receivers.RemoveAll(receiver => receiver is T);

    public static T? FindReceiver<T>() where T : class, IFadeCallbackReceiver => fade_receivers.OfType<T>().FirstOrDefault();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance != this)
            return;

        children = [.. Object.Children];
        imageFillAmount = children.FirstOrDefault()?.Get<Image>();
        default_color = background.Color;
        Object.Require<UiRect>().BlocksPointer = true;
        Object.SetActive(false);
    }

    static ServiceFade? GetFader() => CheckUIAgent(TemplateName, true) ? Instance : null;

    static Routine? FadeWithoutTemplate(float target, Action? callback)
    {
        if (target > CoveredWithoutTemplateAbove)
            RaiseBeganToGetDark();
        else if (target < UncoveredWithoutTemplateBelow)
            RaiseBecameFullyVisible();
        callback?.Invoke();
        return null;
    }

    static void RaiseBeganToGetDark() => ForEachReceiver(receiver => receiver.OnScreenBeganToGetDark());

    static void RaiseBecameFullyVisible() => ForEachReceiver(receiver => receiver.OnScreenBecameFullyVisible());

    // Over a copy, because a receiver may leave while it is told.
    static void ForEachReceiver(Action<IFadeCallbackReceiver> visit)
    {
        foreach (var receiver in fade_receivers.ToArray())
            Utils.InvokeGuarded(() => visit(receiver), "ServiceFade");
    }

    void EndFade(float target, Action? callback)
    {
        if (target < UncoveredBelow)
        {
            Object.SetActive(false);
            RaiseBecameFullyVisible();
        }

        callback?.Invoke();
    }

    void SetChildrenActive(bool active)
    {
        foreach (var child in children)
            child.SetActive(active);
    }
}
