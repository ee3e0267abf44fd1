using Kelo.SceneManagement;

namespace TruckRally.Game;

/// <summary>The scenes in which the screen must not go to sleep. While there are none, the offer is never registered.</summary>
[InitializeSceneOffer]
public sealed class SleeplessSceneOffer : SleeplessSceneBaseOffer
{
    readonly HashSet<string> slepless_scenes = [];

    public override ICollection<string> ScenesList => slepless_scenes;
}
