/*
 * Covers the screen, lets a subclass decide in ScreenGotObscured what happens behind the cover,
 * and uncovers the same scene. Subclasses start LoadAction through ContinueLoad and build it from
 * RunJobsAndWait followed by CompleteAndChangeScreen.
 */
using System.Collections;
using Kelo.Utility;

namespace Kelo.SceneManagement;

/// <summary>A transition that covers the screen in black and uncovers the same scene again.</summary>
public abstract class SimulatedTransition : TransitionHandler
{
    readonly Action? screen_changed;

    protected SimulatedTransition(string name, Action? screen_changed, float duration, FadeType fade) : base(name, duration, fade)
    {
        this.screen_changed = screen_changed;
        visible_loading_ui = false;
        fade_color = Color.Black;
    }

    protected override void PrepareTransition()
    {
        KeloDebug.SceneLoader.Log("Prepare simulation transition without change scene");
        Cover(ScreenGotObscured);
    }

    protected abstract void ScreenGotObscured();

    protected IEnumerator RunJobsAndWait(float startTime)
    {
        if (handle_loadables && SceneLoaderBase.IsResourcesAreWaiting())
        {
            ShowLoadingUI();
            yield return SceneLoaderBase.LoadResourcesAction();
        }

        // Time spent on the jobs counts: with an animation_duration of 2 and jobs that took 1.5
        // seconds, 0.5 remain.
        yield return WaitRestOfAnimation(startTime);
        while (!allow_done_transition)
            yield return null;
    }

    protected void CompleteAndChangeScreen()
    {
        // The loader is released and the uncovering begun before the callback runs.
        Complete();
        KeloDebug.SceneLoader.Log("Simulation call Screen Changed event");
        Utils.InvokeGuarded(screen_changed, "On Screen Changed");
    }
}
