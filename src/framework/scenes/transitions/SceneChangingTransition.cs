using System.Collections;
using Kelo.Utility;

namespace Kelo.SceneManagement;

/// <summary>A transition that ends in another scene; one that cannot be loaded is replaced by the first scene.</summary>
public abstract class SceneChangingTransition(string? scene, float duration, FadeType fade_type)
    : TransitionHandler(scene, duration, fade_type)
{
    SceneOperation? operation;

    protected override bool LeavesScene => true;

    public override TransitionHandler AllowSceneActivation(bool allow = true)
    {
        operation?.MayFinish = allow;
        return base.AllowSceneActivation(allow);
    }

    /// <summary>Where the loading bar stands when the scene's own load has come this far.</summary>
    protected abstract float BarPosition(float sceneProgress);

    protected override void Complete()
    {
        // The load of a transition that was stopped would otherwise hold up every later one.
        operation?.Cancel();
        base.Complete();
    }

    protected IEnumerator LoadTargetScene()
    {
        var startTime = Clock.RealTime;
        if (handle_loadables)
            yield return SceneLoaderBase.LoadResourcesAction();

        while ((operation = StartLoad()) is null)
            yield return WarnUntilTapped();
        operation.MayFinish = allow_done_transition;

        yield return WaitRestOfAnimation(startTime);
        while (!operation.IsDone)
        {
            SceneLoaderBase.ChangeLoadProgress(MathF.Min(BarPosition(operation.Progress), 1));
            yield return null;
        }

        SceneLoaderBase.ChangeLoadProgress(1);
        while (!allow_done_transition || !SceneLoaderBase.IsSceneActive(target_scene))
            yield return null;

        // Waking a scene is the longest work of a switch; the cover stays whole over the frame that does it. What the
        // scene before it and the load left behind is tidied in that frame too, so that no collection in play has to
        // go through it all.
        App.Tidy();
        yield return null;
        Complete();
    }

    SceneOperation? StartLoad()
    {
        KeloDebug.SceneLoader.Log("Load target scene: " + target_scene);
        var load = Stage.Load(target_scene);
        if (load is not null || target_scene == SceneLoaderBase.first_scene)
            return load;

        target_scene = SceneLoaderBase.first_scene;
        return Stage.Load(target_scene);
    }

    IEnumerator WarnUntilTapped()
    {
        KeloDebug.SceneLoader.Error($"First scene {target_scene} are not found.");
        var tapped = false;
        WarningPanel.ShowNoConnection(layer_above_fade: true, isOrderedView: true)
            .OnAccept(() => tapped = true, true)
            .OnFadeClick(() => tapped = true, true);
        while (!tapped)
            yield return null;
    }
}
