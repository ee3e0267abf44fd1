/*
 * Sets the screen's dimming delay when the loader asks it on a change of scene: never in the
 * chosen scenes, 60 seconds elsewhere. The work is a side effect of the loader's questions, so
 * TryShow replies Skipped and the next offer is still asked.
 */
namespace Kelo.SceneManagement;

/// <summary>A passive offer that keeps the screen awake in chosen scenes.</summary>
public abstract class SleeplessSceneBaseOffer : ISceneOffer
{
    const int SleepAfterSeconds = 60;

    public int priority => 80;

    public bool type => false;

    public string? OfferScene => null;

    public abstract ICollection<string>? ScenesList { get; }

    bool HasScenes => ScenesList is { Count: > 0 };

    public static void SetNeverSleep(bool never) => SetSleepTimeout(never);

    public static void SetSleepTimeout(bool never) => Screen.DimsAfter = never ? Screen.NeverDims : SleepAfterSeconds;

    public bool IsEmpty()
    {
        // When the screen must stay awake everywhere, that is set here, and answering true keeps
        // the offer from being registered and changing it later.
        if (!IsNeverSleepScreen())
            return !HasScenes;

        SetSleepTimeout(never: true);
        return true;
    }

    public bool IsValid()
    {
        // An offer about to be dropped for lack of scenes restores the 60 seconds, as TryShow will
        // no longer do so.
        if (!HasScenes)
            SetSleepTimeout(never: false);
        return HasScenes;
    }

    public bool CanBeShown(string current_scene, string? target_scene) => false;

    public OfferReply TryShow(string current_scene, string? target_scene)
    {
        if (current_scene != target_scene)
            SetSleepTimeout(IsNotSleep(target_scene));
        return OfferReply.Skipped;
    }

    /// <summary>True keeps the screen awake in every scene.</summary>
    protected virtual bool IsNeverSleepScreen() => false;

    protected virtual bool IsNotSleep(string? target_scene) => target_scene is not null && ScenesList?.Contains(target_scene) == true;
}
