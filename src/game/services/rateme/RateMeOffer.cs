using Kelo;
using Kelo.SceneManagement;
using TruckRally.Game;

namespace RateMePlugin;

/// <summary>Asks for a rating when the fourth or the eighth race of a run is left, unless that is a drag race.</summary>
[InitializeSceneOffer]
public sealed class RateMeOffer : RataMeBaseOffer
{
    const int FirstAskingRace = 4;
    const int SecondAskingRace = 8;

    readonly HashSet<string> rate_me_after_end =
        [.. Enum.GetValues<Scenes>().Where(scene => scene is >= Scenes.Level_0 and <= Scenes.Level_49).Select(scene => $"{scene}")];

    public override string OfferScene => nameof(Scenes.RateMeScene);

    public override ICollection<string> ScenesList => rate_me_after_end;

    public override bool CanBeShown(string current_scene) =>
        BufferManager.GetVar<int>(Vars.GameAttempt) is FirstAskingRace or SecondAskingRace && base.CanBeShown(current_scene);
}
