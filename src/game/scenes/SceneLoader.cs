using Kelo;
using Kelo.SceneManagement;

namespace TruckRally.Game;

/// <summary>The scene loader in terms of the game's <see cref="Scenes"/>.</summary>
public abstract class SceneLoader : SceneLoaderBase
{
    const string ObsoleteMode = "Scenes always replace one another behind a fade; pass only its duration.";

    static OnSceneLoadedDelegate? onSceneLoaded;

    public delegate void OnSceneLoadedDelegate(Scenes from, Scenes to);

    [Obsolete("Listen to Stage.ActiveSceneChanged.")]
    public static event OnSceneLoadedDelegate OnSceneLoaded
    {
        add
        {
            if (onSceneLoaded is null)
                Stage.ActiveSceneChanged += SceneLoadedReady;
            onSceneLoaded += value;
        }
        remove
        {
            onSceneLoaded -= value;
            if (onSceneLoaded is null)
                Stage.ActiveSceneChanged -= SceneLoadedReady;
        }
    }

    /// <summary>None in a scene that is no member, such as the zero scene.</summary>
    public static Scenes GetCurrentScene() => Utils.ToEnum<Scenes>(GetCurrentSceneName());

    public static TransitionHandler? SwitchToScene(Scenes target_scene, float fade_duration = DefaultDuration) =>
        SwitchToScene(target_scene.ToString(), fade_duration);

    [Obsolete(ObsoleteMode)]
    public static TransitionHandler? SwitchToScene(Scenes target_scene, float fade_duration, bool additive) =>
        SwitchToScene(target_scene.ToString(), fade_duration, additive);

    [Obsolete(ObsoleteMode)]
    public static TransitionHandler? SwitchToScene(
        Scenes target_scene, TransitionMethod transition_type, float fade_duration, bool additive) =>
        SwitchToScene(target_scene.ToString(), transition_type, fade_duration, additive);

    static void SceneLoadedReady(Scene last, Scene next) =>
        onSceneLoaded?.Invoke(Utils.ToEnum<Scenes>(last.Name), Utils.ToEnum<Scenes>(next.Name));
}
