using TruckRally.Game;

namespace TruckRally.Tests;

/// <summary>Goes through the game by its buttons alone.</summary>
static class Player
{
    extension(RunningGame game)
    {
        /// <summary>Taps a button once it can be reached and has come to rest.</summary>
        public void TapAndSettle(string button)
        {
            game.RunUntil(() => game.CanTouch(button));
            game.Run(0.5f);
            game.Tap(button);
            game.Run(0.5f);
        }

        /// <summary>Leaves the scene by a button, and closes the ad if one comes.</summary>
        public Scenes LeaveBy(string button)
        {
            game.TapAndSettle(button);
            game.FinishTransition();
            return SceneLoader.GetCurrentScene();
        }

        /// <summary>From the launch to the level list.</summary>
        public void StartUp()
        {
            game.Boot().RunUntil(() => game.CanTouch("Play"));
            Assert.Equal(Scenes.NewGarage, game.LeaveBy("Play"));
            Assert.Equal(Scenes.Levels, game.LeaveBy("Select"));
        }

        /// <summary>Holds the gas until the result table has counted everything.</summary>
        public PlaygroundController DriveToResult()
        {
            var race = PlaygroundController.Instance;
            Assert.True(game.DriveUntil(Driver.Named("gas", 1), () => race.IsResultFinal), $"{Stage.ActiveScene} was not finished.");
            return race;
        }
    }
}
