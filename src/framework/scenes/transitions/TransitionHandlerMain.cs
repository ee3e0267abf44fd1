/*
 * Changes scenes while the old one is still loaded. PrepareTransition hands ChangeScene to Cover,
 * and ChangeScene reports the covered screen and checks the offers for the scene being left.
 * LoadAction shows the loading UI and loads the target.
 */
using System.Collections;
using Kelo.Utility;

namespace Kelo.SceneManagement;

/// <summary>The usual transition: the next scene replaces the current one behind the cover.</summary>
public sealed class TransitionHandlerMain(string? scene, float duration, FadeType fade)
    : SceneChangingTransition(scene, duration, fade)
{
    protected override void PrepareTransition()
    {
        KeloDebug.SceneLoader.Log($"Prepare default transition {fade_type}");
        Cover(ChangeScene);
    }

    protected override IEnumerator LoadAction()
    {
        ShowLoadingUI();
        SceneLoaderBase.ChangeLoadProgress(StartProgress);
        yield return LoadTargetScene();
    }

    /// <summary>
    /// Keeps the bar slightly ahead of the load: a scene progress of 0.5 gives 0.55.
    /// </summary>
    protected override float BarPosition(float sceneProgress) => sceneProgress + 0.05f;

    void ChangeScene()
    {
        ScreenObscured();
        CheckAllOffers(SceneLoaderBase.GetCurrentSceneName());
    }
}
