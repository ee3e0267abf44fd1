using Kelo;
using Kelo.ADS.Core;
using Kelo.SceneManagement;
using TruckRally.Game;

namespace TruckRally.Workshop;

/// <summary>Getting a running game into a scene the way a player does: through the loader, behind its fade.</summary>
public static class SceneTravel
{
    static bool IsUncovered => !SceneLoaderBase.IsLoadingLevel() && ServiceFade.Instance is not { Object.IsActive: true };

    /// <summary>Starts the real game with that first scene, and runs until it is uncovered.</summary>
    public static RunningGame BootInto(this RunningGame game, string scene)
    {
        Content.Boot.Run(scene);
        game.RunUntil(SceneLoaderBase.IsLoadingLevel);
        return game.FinishTransition().Expect(scene);
    }

    /// <inheritdoc cref="BootInto(RunningGame, string)"/>
    public static RunningGame BootInto(this RunningGame game, Scenes scene) => game.BootInto(scene.ToString());

    /// <summary>Switches to a scene and runs until it is uncovered. It throws if an offer takes the player elsewhere.</summary>
    public static RunningGame Open(this RunningGame game, string scene)
    {
        SceneLoaderBase.SwitchToScene(scene);
        return game.FinishTransition().Expect(scene);
    }

    /// <inheritdoc cref="Open(RunningGame, string)"/>
    public static RunningGame Open(this RunningGame game, Scenes scene) => game.Open(scene.ToString());

    /// <summary>
    /// Runs until no transition is under way and the screen is uncovered, wherever that is; an ad on the way is closed.
    /// </summary>
    public static RunningGame FinishTransition(this RunningGame game, float limit = 60)
    {
        game.RunUntil(() => IsUncovered || AdsInterop.isFullscreenAdVisible, limit);
        if (!IsUncovered)
        {
            game.Tap("CloseAd");
            game.RunUntil(() => IsUncovered, limit);
        }

        return game;
    }

    static RunningGame Expect(this RunningGame game, string scene) => SceneLoaderBase.IsSceneActive(scene)
        ? game
        : throw new InvalidOperationException($"The way to {scene} ended in {Stage.ActiveScene}. {string.Join('\n', game.Errors)}");
}
