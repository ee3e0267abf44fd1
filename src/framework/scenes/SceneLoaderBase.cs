using Kelo.ADS.Core;
using Kelo.Utility;

namespace Kelo.SceneManagement;

/// <summary>Switches scenes behind a fade, one transition at a time. Offers and loading jobs have files of their own.</summary>
public abstract partial class SceneLoaderBase
{
    public const string zero_scene = "InitScene";
    public const string none_scene = "None";
    public const string transition_simulation = "Simulation-Scene";

    /// <summary>As a fade's duration: take the one from the settings.</summary>
    public const float DefaultDuration = -1;

    static readonly SafeEvent<Action> screenObscured = new();
    static TransitionHandler? transition_handler;

    public static event Action OnScreenObscured
    {
        add => screenObscured.Add(value);
        remove => screenObscured.Remove(value);
    }

    /// <summary>How far the running transition has loaded, from 0 to 1.</summary>
    public static event Action<float>? OnLoadProgressChange;

    /// <summary>
    /// Raised in the frame in which a switch to another scene is asked for, when the scene in view begins to be left.
    /// </summary>
    internal static event Action? OnSceneLeaving;

    public static string first_scene => KeloSettings.settings.first_scene_name;

    public static float transition_duration => KeloSettings.settings.transition_duration;

    /// <summary>Leaves the zero scene at the end of its first frame.</summary>
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SceneLoaderBase));
        if (GetCurrentSceneName() != zero_scene)
            return;

        // The launch builds the cover before its first frame: the first fade starts over the zero scene, uncovered.
        ServiceFade.Prepare();
        CoroutineHandler.Start(Wait.EndOfFrame, () => SwithToFirstScene());
    }

    public static TransitionHandler? SwithToFirstScene() => SwitchToScene(first_scene);

    /// <inheritdoc cref="ApplyTransition"/>
    public static TransitionHandler? SwitchToScene(string? target_scene, float fade_duration = DefaultDuration) =>
        ApplyTransition(new TransitionHandlerMain(target_scene, fade_duration, GetFadeType()));

    [Obsolete("Scenes always replace one another; leave the load mode out.")]
    public static TransitionHandler? SwitchToScene(string? target_scene, float fade_duration, bool additive) =>
        SwitchToScene(target_scene, fade_duration);

    [Obsolete("Pass a duration of 0 to switch without a fade.")]
    public static TransitionHandler? SwitchToScene(
        string? target_scene, TransitionMethod transition_type, float fade_duration, bool additive)
    {
        var method = transition_type == TransitionMethod.Default ? KeloSettings.settings.transition_method : transition_type;
        return SwitchToScene(target_scene, method == TransitionMethod.None ? 0 : fade_duration);
    }

    /// <summary>Unloads the current scene before the next one starts to load.</summary>
    public static TransitionHandler? SwitchViaEmpty(string? target_scene) =>
        ApplyTransition(new TransitionViaEmpty(target_scene, GetFadeType()));

    /// <summary>Covers and uncovers the screen without leaving the scene, with an optional ad in between.</summary>
    public static TransitionHandler? SimulateTransition(
        Action? on_screen_obscured, Action? show_ads = null, float override_duration = DefaultDuration)
    {
        var fade = show_ads is not null && AdsInterop.isChildrenAudience ? FadeType.FillAmount : FadeType.Standard;
        return ApplyTransition(new SimulationTransitionHandler(on_screen_obscured, show_ads, override_duration, fade));
    }

    /// <summary>Stays in the scene, but asks the offers as if a scene of that name were being left.</summary>
    public static TransitionHandler? SimulateTransition(
        string name, Action? on_screen_obscured, float override_duration = DefaultDuration) =>
        ApplyTransition(new SimulationTransitionOffersHandler(name, on_screen_obscured, override_duration, GetFadeType()));

    /// <returns>The transition that runs afterwards: the new one, one that was running already, or none.</returns>
    public static TransitionHandler? ApplyTransition(TransitionHandler handler)
    {
        if (transition_handler is not null)
        {
            KeloDebug.SceneLoader.Error("There is still a transition to the scene, so the next transition is impossible!");
        }
        else if (handler.IsValid())
        {
            transition_handler = handler;
            KeloDebug.SceneLoader.Log($"Apply {handler}");
        }

        return transition_handler;
    }

    public static void CompleteTransition()
    {
        KeloDebug.SceneLoader.Log($"Complete {transition_handler}");
        transition_handler = null;
    }

    public static bool IsLoadingLevel() => transition_handler is not null;

    public static TransitionHandler? GetTransitionHandler() => transition_handler;

    public static string GetCurrentSceneName() => Stage.ActiveScene.Name;

    public static string GetStringCurrentScene() => GetCurrentSceneName();

    public static string GetTargetSceneName() => transition_handler?.target_scene ?? GetCurrentSceneName();

    public static void SetTargetScene(string scene)
    {
        if (transition_handler is null)
            KeloDebug.SceneLoader.Error("You can set the target scene only when switching the scene transition.");
        else
            transition_handler.target_scene = scene;
    }

    /// <summary>Ignores case; the zero scene also answers to "None".</summary>
    public static bool IsSceneActive(string scene_name) =>
        GetCurrentSceneName().Equals(scene_name, StringComparison.OrdinalIgnoreCase)
        || (GetCurrentSceneName() == zero_scene && none_scene.Equals(scene_name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The loader keeps no scene loaded ahead of its transition, so there never is one.</summary>
    public static bool IsSceneLoaded(string scene_name) => false;

    internal static void SceneLeaving() => Log.Guard(OnSceneLeaving);

    public static void ScreenObscured()
    {
        KeloDebug.SceneLoader.Log("Call Screen Obscured event");
        screenObscured.Invoke();
    }

    public static void ChangeLoadProgress(float percent)
    {
        try
        {
            OnLoadProgressChange?.Invoke(percent);
        }
        catch (Exception e)
        {
            Utils.LogException(e, nameof(OnLoadProgressChange));
        }
    }
}
