/*
 * Asks the offers once the screen is covered and, when one redirects target_scene, loads that
 * scene additively and uncovers it. The transition then stays open until CompleteOffer covers the
 * screen again and ContinueLoad starts LoadAction, which unloads the offer's scene, runs the
 * waiting jobs and finishes. With no offer to show, LoadAction starts directly; with an ad, after
 * it closes.
 */
using System.Collections;
using Kelo.Utility;

namespace Kelo.SceneManagement;

/// <summary>A simulated transition that asks the offers; an offer's scene is shown on top of the current one.</summary>
public sealed class SimulationTransitionOffersHandler(string name, Action? screen_changed, float override_duration, FadeType fade)
    : SimulatedTransition(name, screen_changed, override_duration, fade)
{
    /// <summary>
    /// An offer overwrites target_scene, so the name given at the start is kept for comparing,
    /// restoring and logging.
    /// </summary>
    readonly string transition_name = name;

    public override void CompleteOffer(ISceneOffer offer)
    {
        KeloDebug.SceneLoader.Log("Complete offer");
        Cover(ContinueLoad);
    }

    protected override void ScreenGotObscured()
    {
        ScreenObscured();
        var reply = SceneLoaderBase.CheckAllOffers(transition_name, SceneLoaderBase.transition_simulation);
        if (reply == OfferReply.ShowWithAds)
            ContinueLoadWhenAdCloses();
        else if (reply == OfferReply.ShownNoAds && LoadOfferScene() is { } load)
            loadAction = CoroutineHandler.Start(ShowOfferScene(load));
        else
            ContinueLoad();
    }

    protected override IEnumerator LoadAction()
    {
        // Taken before the unload, so that its time counts towards animation_duration.
        var startTime = Clock.RealTime;
        if (target_scene != transition_name)
        {
            yield return Stage.Unload(target_scene);
            target_scene = transition_name;
        }

        yield return RunJobsAndWait(startTime);
        AnalyticsManager.Log(AnalyticsEvents.LogScreen, transition_name);
        CompleteAndChangeScreen();
    }

    SceneOperation? LoadOfferScene()
    {
        ShowLoadingUI();
        KeloDebug.SceneLoader.Log("Load Offer scene: " + target_scene);
        return Stage.Load(target_scene, additive: true);
    }

    IEnumerator ShowOfferScene(SceneOperation load)
    {
        yield return WaitRestOfAnimation(Clock.RealTime);
        yield return load;

        // The scene underneath keeps the one listener.
        var scene = Stage.LoadedScenes[^1];
        scene.Roots.SelectMany(root => root.Components).OfType<SoundListener>().FirstOrDefault()?.Enabled = false;
        Stage.ActiveScene = scene;

        ServiceFade.HideLoadingUI();
        // ContinueLoad ignores calls while loadAction is set; without this, CompleteOffer would
        // cover the screen but never start LoadAction.
        loadAction = null;
        Uncover();
        CanvasConstructor.CreateEventSystemIfNotExist();
    }
}
