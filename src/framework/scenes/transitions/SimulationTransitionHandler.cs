/*
 * Runs an optional ad behind the black cover and starts the waiting jobs once it closes, or at
 * once without one.
 */
using System.Collections;
using Kelo.ADS.Core;

namespace Kelo.SceneManagement;

/// <summary>A simulated transition that may show one full-screen ad behind the cover.</summary>
public sealed class SimulationTransitionHandler(Action? screen_changed, Action? show_ads, float override_duration, FadeType fade)
    : SimulatedTransition(SceneLoaderBase.transition_simulation, screen_changed, override_duration, fade)
{
    protected override void ScreenGotObscured()
    {
        ScreenObscured();
        if (show_ads is null || AdsInterop.isFullscreenAdVisible)
        {
            ContinueLoad();
            return;
        }

        // Subscribed before the ad is requested, so that a close reported during that call is not
        // missed.
        ContinueLoadWhenAdCloses();
        show_ads();
    }

    protected override IEnumerator LoadAction()
    {
        yield return RunJobsAndWait(Clock.RealTime);
        CompleteAndChangeScreen();
    }
}
