using Kelo.SceneManagement;
using TruckRally.Providers;

namespace Kelo.ADS.Core;

/// <summary>Shows a ready interstitial between two scenes, when no other offer has taken the screen.</summary>
public abstract class InterstitialAdsBaseOffer : ISceneOffer
{
    public virtual int priority => -300;

    public virtual bool type => true;

    /// <summary>The scenes that are always left without an ad.</summary>
    public abstract ICollection<string> ScenesList { get; }

    public string? OfferScene => null;

    public bool IsEmpty() => false;

    public bool IsValid() => true;

    public virtual bool CanBeShown(string current_scene) =>
        current_scene != SceneLoaderBase.zero_scene
        && !ScenesList.Contains(current_scene)
        && AdsManager.IsAdReady(AdKind.Interstitial);

    public virtual bool CanBeShown(string current_scene, string? target_scene) => CanBeShown(current_scene);

    public virtual OfferReply TryShow(string current_scene, string? target_scene)
    {
        if (!AdsManager.ShowInternal(AdKind.Interstitial))
            return OfferReply.Skipped;

        OnShow(current_scene);
        return OfferReply.ShowWithAds;
    }

    protected virtual void OnShow(string current_scene)
    {
    }
}
