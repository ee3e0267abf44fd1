namespace Kelo.SceneManagement;

/// <summary>Something the scene loader asks while the screen is covered, before the next scene loads.</summary>
public interface ISceneOffer
{
    /// <summary>Higher is asked first.</summary>
    int priority { get; }

    /// <summary>True for a visible offer, which takes the screen with a scene or an ad; false for a passive one.</summary>
    bool type { get; }

    /// <summary>The scenes in which the offer applies.</summary>
    ICollection<string>? ScenesList { get; }

    /// <summary>The offer's own scene, if it has one.</summary>
    string? OfferScene { get; }

    /// <summary>An empty offer is never registered.</summary>
    bool IsEmpty();

    /// <summary>An invalid offer is dropped when it would be asked next.</summary>
    bool IsValid();

    bool CanBeShown(string current_scene, string? target_scene);

    OfferReply TryShow(string current_scene, string? target_scene);
}

/// <summary>What an offer did when it was asked.</summary>
public enum OfferReply : byte
{
    /// <summary>Nothing visible; the next offer is asked.</summary>
    Skipped,

    /// <summary>It redirected the transition to its own scene.</summary>
    ShownNoAds,

    /// <summary>It shows a full-screen ad, and the transition waits until that closes.</summary>
    ShowWithAds,
}
