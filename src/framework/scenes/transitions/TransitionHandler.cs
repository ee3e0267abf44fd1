using System.Collections;
using Kelo.ADS.Core;
using Kelo.Utility;

namespace Kelo.SceneManagement;

/// <summary>One run of cover, offers, loading and uncover. It starts in the next frame, so setters can be chained on it.</summary>
public abstract class TransitionHandler
{
    protected const float StartProgress = 0.01f;

    float fade_in_duration;
    float fade_out_duration;
    bool allow_screen_obscured_event = true;
    State loadState;
    Scene? left;

    protected TransitionHandler(string? scene, float duration, FadeType fade_type)
    {
        target_scene = scene ?? "";
        fade_in_duration = fade_out_duration = OrDefault(duration);
        this.fade_type = fade_type;
    }

    enum State { Awake, WaitOfPrepare, Prepare, Completed }

    public string target_scene { get; set; }

    protected FadeType fade_type { get; }

    /// <summary>The least real time between the start of loading and the end of the transition.</summary>
    protected float animation_duration { get; private set; }

    protected bool visible_loading_ui { get; set; } = true;

    protected bool handle_loadables { get; private set; } = true;

    protected bool allow_done_transition { get; private set; } = true;

    /// <summary>All zero stands for the fader's own colour.</summary>
    protected Color fade_color { get; set; }

    protected Routine? loadAction { get; set; }

    /// <summary>Whether it ends in another scene. The scene that it leaves begins nothing from the moment it is asked for.</summary>
    protected virtual bool LeavesScene => false;

    /// <summary>Ends the running transition where it stands and uncovers the screen at once.</summary>
    public static void Stop()
    {
        if (SceneLoaderBase.GetTransitionHandler() is not { } transition)
            return;

        KeloDebug.SceneLoader.Log("Stop transition action");
        CoroutineHandler.Stop(transition.loadAction);
        transition.FadeOutDuration(0).Complete();
    }

    public TransitionHandler FadeInDuration(float in_fade)
    {
        fade_in_duration = OrDefault(in_fade);
        return this;
    }

    public TransitionHandler FadeOutDuration(float out_fade)
    {
        fade_out_duration = OrDefault(out_fade);
        return this;
    }

    public TransitionHandler VisibleLoading(bool visible)
    {
        visible_loading_ui = visible;
        return this;
    }

    public TransitionHandler FadeColor(Color color)
    {
        fade_color = color;
        return this;
    }

    public TransitionHandler HandleILoadable(bool handle)
    {
        handle_loadables = handle;
        return this;
    }

    public TransitionHandler AllowScreenObscuredEvent(bool allow)
    {
        KeloDebug.SceneLoader.Log("Set Wait of allowance to complete transition");
        allow_screen_obscured_event = allow;
        return this;
    }

    public TransitionHandler AnimationDuration(float seconds)
    {
        animation_duration = seconds;
        return this;
    }

    /// <summary>While false, the loaded scene stays asleep and the screen covered.</summary>
    public virtual TransitionHandler AllowSceneActivation(bool allow = true)
    {
        KeloDebug.SceneLoader.Log($"Allow scene activation state changed to {allow}");
        allow_done_transition = allow;
        return this;
    }

    public bool IsSceneActivationAllowed() => allow_done_transition;

    /// <summary>Told when an offer's scene has finished during this transition.</summary>
    public virtual void CompleteOffer(ISceneOffer offer)
    {
    }

    public override string ToString() => $"{GetType().Name}: {target_scene}";

    /// <summary>Checks that the transition can run and, if so, has it start in the next frame.</summary>
    internal bool IsValid()
    {
        if (target_scene is "" or SceneLoaderBase.none_scene)
        {
            KeloDebug.SceneLoader.Error("Switch to Null scene is impossible!");
            return false;
        }

        if (loadState != State.Awake)
        {
            KeloDebug.SceneLoader.Error("The current transition is considered completed and cannot be reused.");
            return false;
        }

        loadState = State.WaitOfPrepare;
        NextFrameCall.Add(NextFrameInit);

        // From the frame of the request on, even in what that frame has yet to run.
        if (LeavesScene)
        {
            (left = Stage.ActiveScene).IsBeingLeft = true;
            SceneLoaderBase.SceneLeaving();
        }

        return true;
    }

    /// <summary>Starts to cover the screen.</summary>
    protected abstract void PrepareTransition();

    /// <summary>The work behind the cover; it ends with <see cref="Complete"/>.</summary>
    protected abstract IEnumerator LoadAction();

    /// <summary>Releases the loader as soon as the screen starts to uncover.</summary>
    protected virtual void Complete()
    {
        loadState = State.Completed;

        // A transition that is stopped stays in the scene, which goes on as before.
        left?.IsBeingLeft = false;
        AdsInterop.OnFullscreenAdVisibilityChanged -= ContinueLoadAfterAdsOfferDone;
        CanvasConstructor.CreateEventSystemIfNotExist();
        if (visible_loading_ui)
            ServiceFade.HideLoadingUI();
        Uncover();
        SceneLoaderBase.CompleteTransition();
    }

    protected void Cover(Action whenCovered) => Fade(1, fade_in_duration, () =>
    {
        // The fader also calls back when a stopped transition interrupts the fade.
        if (loadState != State.Completed)
            whenCovered();
    });

    protected void Uncover() => Fade(0, fade_out_duration, null);

    protected void ScreenObscured()
    {
        if (allow_screen_obscured_event)
            SceneLoaderBase.ScreenObscured();
    }

    protected void ShowLoadingUI()
    {
        if (visible_loading_ui)
            ServiceFade.ShowLoadingUI();
    }

    protected OfferReply CheckAllOffers(string current_scene)
    {
        var reply = SceneLoaderBase.CheckAllOffers(current_scene, target_scene);
        if (reply == OfferReply.ShowWithAds)
            ContinueLoadWhenAdCloses();
        else
            ContinueLoad();
        return reply;
    }

    protected void ContinueLoadWhenAdCloses() => AdsInterop.OnFullscreenAdVisibilityChanged += ContinueLoadAfterAdsOfferDone;

    protected void ContinueLoad()
    {
        if (loadAction is not null || loadState == State.Completed)
        {
            KeloDebug.SceneLoader.Log("The call to continue loading the scene, after processing the Scene Offers, "
                + "was ignored since the load already started.");
            return;
        }

        KeloDebug.SceneLoader.Log("Begin load: " + target_scene);
        loadAction = CoroutineHandler.Start(LoadAction());
    }

    protected IEnumerator WaitRestOfAnimation(float startTime)
    {
        while (Clock.RealTime < startTime + animation_duration)
            yield return null;
    }

    static float OrDefault(float duration) => duration < 0 ? SceneLoaderBase.transition_duration : duration;

    void NextFrameInit()
    {
        if (loadState != State.WaitOfPrepare)
        {
            KeloDebug.SceneLoader.Log("The call init the scene transition, was ignored since init already started.");
            return;
        }

        loadState = State.Prepare;
        PrepareTransition();
    }

    void ContinueLoadAfterAdsOfferDone(bool adsVisible)
    {
        if (adsVisible)
            return;

        AdsInterop.OnFullscreenAdVisibilityChanged -= ContinueLoadAfterAdsOfferDone;
        KeloDebug.SceneLoader.Log("Continue transition after all offers done");
        ContinueLoad();
    }

    void Fade(float target, float duration, Action? callback)
    {
        if (fade_type == FadeType.Standard)
            ServiceFade.FadeScreen(target, duration, callback, fade_color);
        else
            ServiceFade.FadeScreenFillAmount(target, duration, callback, visible_loading_ui);
    }
}
