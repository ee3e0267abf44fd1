using Kelo;
using Kelo.SceneManagement;
using TruckRally.Providers;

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

    /// <summary>Covers and uncovers the screen without leaving the scene; a ready interstitial may be shown in between.</summary>
    public static TransitionHandler? SimulateTransition(
        Action? on_screen_obscured, bool show_ads, float override_duration = DefaultDuration)
    {
        Action? showAd = show_ads && AdsManager.IsAdReady(AdKind.Interstitial) ? AdsManager.ShowInterstitial : null;
        return SimulateTransition(on_screen_obscured, showAd, override_duration);
    }

    /// <summary>Moves the banner until the end of the scene and, when told, shows or hides it.</summary>
    public static void OverrideBannerSettings(bool? visible, BannerPosition pos)
    {
        AdsManager.SetBannerPosition(pos);
        if (visible == true)
            AdsManager.ShowSmallBanner();
        else if (visible == false)
            AdsManager.HideSmallBanner();
    }

    static void SceneLoadedReady(Scene last, Scene next) =>
        onSceneLoaded?.Invoke(Utils.ToEnum<Scenes>(last.Name), Utils.ToEnum<Scenes>(next.Name));
}
