using Kelo.ADS.Core;
using TruckRally.Game;

namespace Kelo.SceneManagement;

/// <summary>The game's interstitial offer: no ad on leaving the main menu or the rate-me scene.</summary>
[InitializeSceneOffer]
public sealed class InterstitialAdsOffer : InterstitialAdsBaseOffer
{
    readonly HashSet<string> not_allowed_interstitial = [nameof(Scenes.None), nameof(Scenes.MainMenu), nameof(Scenes.RateMeScene)];

    public override ICollection<string> ScenesList => not_allowed_interstitial;
}
