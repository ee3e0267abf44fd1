using TruckRally.Game;

namespace TruckRally.Tests;

/// <summary>What the tests of the menus read off the screen.</summary>
static class MenuScripts
{
    /// <summary>The stars and the medal that a level's button shows.</summary>
    public static (int Stars, string? Medal) AwardsOf(this RunningGame game, int level)
    {
        var shown = game.LevelButton(level).Object.Tree(includeInactive: false);
        return (shown.Count(part => part.Name == "Star"), shown.SingleOrDefault(part => part.Name is "Gold" or "Silver")?.Name);
    }

    public static NewlevelItem LevelButton(this RunningGame game, int level) =>
        game.Find($"Level {level + 1}").Require<NewlevelItem>();

    /// <summary>The trucks on show, from left to right, as "GreenTraktor@-11 FireTruck@0".</summary>
    public static string TruckRow(this RunningGame game) => string.Join(' ', Stage.FindAll<GarageTruck>()
        .Where(truck => truck.IsRunning).OrderBy(truck => truck.Transform.Position.X)
        .Select(truck => $"{truck.TruckType}@{(int)MathF.Round(truck.Transform.Position.X)}"));
}
