using TruckRally.Game;

namespace TruckRally.Tests;

/// <summary>The openings that the tests of the HUD and its buttons share.</summary>
static class HudScripts
{
    /// <summary>Boots into the first level, which is then in its run-up.</summary>
    /// <param name="switches">The remote switches that differ from the defaults, as "AB_Jump=0 AB_Pedals=2".</param>
    public static RunningGame EnterFirstLevel(this RunningGame game, string switches = "") =>
        game.BootToPit(switches.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Open(Scenes.Level_0);

    public static PlaygroundController WaitForGo(this RunningGame game)
    {
        game.RunUntil(() => PlaygroundController.Instance.HasStarted);
        return PlaygroundController.Instance;
    }

    /// <summary>Crosses the finish line without driving there, and waits until the table has counted everything.</summary>
    public static void SkipToResult(this RunningGame game)
    {
        var race = game.WaitForGo();
        race.trackManager.finish.Position = race.SelectedVehicle.Transform.Position;
        game.RunUntil(() => race.IsResultFinal);
    }
}
