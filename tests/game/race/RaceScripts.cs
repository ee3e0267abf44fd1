using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Tests;

/// <summary>Races on tracks of the tests' own, in the real race scene, so that redrawing a level breaks no test.</summary>
static class RaceScripts
{
    public const string TestScene = "Level_4";
    public const string DragScene = "Level_5_Drag";
    public const string OneBot = "AB_MoreBots=0";

    public static BotController Bot => BotController.instances[0];

    extension(RunningGame game)
    {
        /// <summary>Boots the game and enters a race whose level file has these lines, parted by semicolons.</summary>
        public PlaygroundController EnterTrack(string features, string scene = TestScene, params string[] config)
        {
            game.BootToPit(config);
            var track = LevelFile.Parse(scene, $"world farm;{features}".Replace(';', '\n'));
            SceneCatalog.Add(scene, root => RaceScene.Build(root, scene, track));
            return game.EnterRace(scene);
        }

        /// <summary>The same, run up to the start signal.</summary>
        public PlaygroundController StartTrack(string features, string scene = TestScene, params string[] config)
        {
            var race = game.EnterTrack(features, scene, config);
            game.RunUntil(() => race.HasStarted);
            return race;
        }

        /// <summary>Sets a truck down just over the finish line.</summary>
        public void PutOverLine(Vehicle2D truck)
        {
            truck.MoveTo(PlaygroundController.Instance.trackManager.finish.Position.X - 4);
            game.Step();
        }
    }

    extension(Vehicle2D truck)
    {
        public float X => truck.Transform.Position.X;

        public void MoveTo(float x) => truck.Transform.Position = truck.Transform.Position with { X = x };
    }
}
