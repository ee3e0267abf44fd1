/*
 * Changes scenes by way of an empty one. PrepareTransition covers the screen, SceneFaded then
 * shows the loading UI and starts LeaveForEmptyScene, which unloads the old scene and checks the
 * offers. LoadAction loads the target.
 */
using System.Collections;
using Kelo.Utility;

namespace Kelo.SceneManagement;

/// <summary>A transition that frees the current scene before the next one loads, so that both never fill the memory.</summary>
public sealed class TransitionViaEmpty(string? scene, FadeType fade)
    : SceneChangingTransition(scene, SceneLoaderBase.DefaultDuration, fade)
{
    // Unloading and loading each get half of the bar.
    const float BarShare = 0.5f;

    protected override void PrepareTransition()
    {
        KeloDebug.SceneLoader.Log("Prepare transition via empty");
        Cover(SceneFaded);
    }

    protected override IEnumerator LoadAction()
    {
        ServiceFade.SetAlpha(1);
        yield return LoadTargetScene();
    }

    /// <summary>
    /// Loading starts at 0.6, above the 0.5 where unloading ends, so the bar never steps back
    /// between them; a scene progress of 0.5 gives 0.85.
    /// </summary>
    protected override float BarPosition(float sceneProgress) => sceneProgress * BarShare + 0.6f;

    void SceneFaded()
    {
        ScreenObscured();
        ShowLoadingUI();
        SceneLoaderBase.ChangeLoadProgress(StartProgress);
        CoroutineHandler.Start(LeaveForEmptyScene(SceneLoaderBase.GetCurrentSceneName()));
    }

    IEnumerator LeaveForEmptyScene(string current_scene)
    {
        KeloDebug.SceneLoader.Log("Load empty scene");
        // Created before the unload begins, so that a scene is there while the current one goes.
        Stage.CreateEmpty(SceneLoaderBase.none_scene);
        var unloading = Stage.Unload(current_scene);
        while (unloading is { IsDone: false })
        {
            SceneLoaderBase.ChangeLoadProgress(unloading.Progress * BarShare);
            yield return null;
        }

        // Another handler may have taken over during the unload; the offers are then left
        // unchecked.
        if (SceneLoaderBase.GetTransitionHandler() == this && CheckAllOffers(current_scene) == OfferReply.ShowWithAds)
            ServiceFade.SetAlpha(0);
    }
}
