namespace TruckRally.Game;

/// <summary>
/// Stands the rivals in a row ahead of the player's place on the grid, each far enough from the truck behind it that both
/// drivers are seen, and draws each one behind the truck that stands behind it.
/// </summary>
[HookOrder(1)]
public sealed class StartingGrid : Component
{
    // Wheels of neighbours overlap, drivers do not.
    const float ShortestSpacing = 2.5f;
    const float GapBetweenDrivers = 0.5f;

    /// <summary>Where the player's truck comes to rest at its stop line.</summary>
    public required float PlayerPlace { get; init; }

    /// <summary>How far each bot rolls up to its place; short enough that it is slow when it is braked.</summary>
    public required float RunUp { get; init; }

    /// <summary>The stop line of the bots, which is moved to just ahead of the first of them.</summary>
    public required Transform BotStopLine { get; init; }

    /// <summary>How far the first bot is from the line when it is braked, so that it rests on its place.</summary>
    public required float BotStopAhead { get; init; }

    /// <summary>How many places of drawing order a bot gives up to the one behind it.</summary>
    public required int OrderStep { get; init; }

    /// <summary>Each rival's place, from the one just ahead of the player to the first.</summary>
    public IReadOnlyList<(Vehicle2D Bot, float X)> Places { get; private set; } = [];

    protected override void OnStarted()
    {
        // Drivers that sit far forward go to the front, where no truck stands ahead of them.
        var bots = Object.Require<BotManager>().bots.Distinct().Select(static bot => bot.Require<Vehicle2D>())
            .OrderBy(static bot => DriverReach(bot).Left).ToList();
        var (behind, x) = (PlaygroundController.Instance.SelectedVehicle, PlayerPlace);
        var places = new List<(Vehicle2D, float)>();
        foreach (var bot in bots)
        {
            x += MathF.Max(ShortestSpacing, DriverReach(behind).Right - DriverReach(bot).Left + GapBetweenDrivers);
            places.Add((bot, x));
            behind = bot;
        }

        Places = places;
        foreach (var (place, (bot, at)) in places.Index())
        {
            bot.Transform.Position = bot.Transform.Position with { X = at - RunUp };
            foreach (var drawable in bot.Object.GetAllInChildren<Drawable>())
                drawable.Order -= place * OrderStep;
        }

        if (places.Count > 0)
            BotStopLine.Position = BotStopLine.Position with { X = places[^1].Item2 + BotStopAhead };
    }

    /// <summary>How far the driver's picture reaches back and forward from the truck's origin.</summary>
    static (float Left, float Right) DriverReach(Vehicle2D truck) =>
        truck.Object.Find(RaceNames.Driver)?.Get<Sprite>() is { } driver
            ? (driver.LocalBounds.X + driver.Transform.LocalPosition.X, driver.LocalBounds.Right + driver.Transform.LocalPosition.X)
            : (0, 0);
}
