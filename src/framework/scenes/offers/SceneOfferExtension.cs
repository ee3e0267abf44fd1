using Kelo.Utility;

namespace Kelo.SceneManagement;

/// <summary>The way back from an offer's scene.</summary>
public static class SceneOfferExtension
{
    /// <summary>Takes the player on to where they were going before the offer took over.</summary>
    public static void CompleteOffer(this ISceneOffer offer)
    {
        if (SceneLoaderBase.GetTransitionHandler() is { } transition)
        {
            transition.CompleteOffer(offer);
            return;
        }

        var suspended = SceneLoaderBase.GetSuspendedSceneName();
        KeloDebug.SceneLoader.Log("Complete Offer and continue load: " + suspended);
        SceneLoaderBase.SwitchToScene(suspended);
    }
}
