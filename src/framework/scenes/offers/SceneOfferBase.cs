using Kelo.Utility;

namespace Kelo.SceneManagement;

/// <summary>An offer that now and then takes the player to a scene of its own on the way to another.</summary>
public abstract class SceneOfferBase : ISceneOffer
{
    protected const float default_interval = 65;

    /// <summary>Game time of the last completion.</summary>
    protected float last_show_time = float.MinValue;

    /// <summary>Whether the offer may fire when a scene is restarted.</summary>
    protected bool allowOnSameScene;

    public abstract int priority { get; }

    public abstract bool type { get; }

    public abstract string? OfferScene { get; }

    public abstract ICollection<string>? ScenesList { get; }

    protected static string target_scene => SceneLoaderBase.GetTargetSceneName();

    public virtual bool IsValid() => true;

    public virtual bool IsEmpty() => IsInvalidScenesList(ScenesList) || IsInvalidOfferScene(OfferScene);

    public virtual bool CanBeShown(string current_scene) => App.IsOnline && ScenesList?.Contains(current_scene) == true;

    public virtual bool CanBeShown(string current_scene, string? target_scene) => CanBeShown(current_scene);

    /// <summary>Seconds of game time that must pass between two showings.</summary>
    public virtual float Interval(string current_scene) => default_interval;

    public bool IsDelayShowPassed(string current_scene) => Clock.Time > last_show_time + Interval(current_scene);

    public OfferReply TryShow(string current_scene, string? target_scene)
    {
        if (target_scene == OfferScene)
        {
            KeloDebug.SceneLoader.Error(
                $"You can't call transition to {OfferScene}! You must configure offer handler in CustomSettings scripts.");
            return OfferReply.Skipped;
        }

        var restarting = current_scene == target_scene;
        if (current_scene == OfferScene || (restarting && !allowOnSameScene) || !IsDelayShowPassed(current_scene))
            return OfferReply.Skipped;

        var reply = OnShow(current_scene);
        if (reply != OfferReply.Skipped && OfferScene is { } scene)
            SceneLoaderBase.SetTargetScene(scene);
        return reply;
    }

    /// <summary>The offer's scene calls this when the player is done with it.</summary>
    public virtual void OnComplete()
    {
        last_show_time = Clock.Time;
        this.CompleteOffer();
        OnClose();
    }

    protected virtual OfferReply OnShow(string current_scene) => OfferReply.ShownNoAds;

    protected virtual void OnClose()
    {
    }

    protected static bool IsInvalidScenesList(ICollection<string>? list) => list is not { Count: > 0 };

    protected static bool IsInvalidOfferScene(string? name) =>
        name is null or "" or SceneLoaderBase.none_scene || !SceneExistInBuild(name);

    protected static bool SceneExistInBuild(string name) => SceneCatalog.Contains(name);
}
