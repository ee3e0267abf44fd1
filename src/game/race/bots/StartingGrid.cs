namespace TruckRally.Game;

/// <summary>Gives each bot a shove of its own as it drops in, so that the pack stops in a row and not in one heap.</summary>
[HookOrder(1)]
public sealed class StartingGrid : Component
{
    const float ShoveLostPerPlace = 1.3f;

    public required float FirstShove { get; init; }

    protected override void OnStarted()
    {
        foreach (var (place, bot) in Object.Require<BotManager>().bots.Index())
        {
            foreach (var body in bot.GetAllInChildren<Body>())
                body.Velocity = new Vector2(FirstShove - place * ShoveLostPerPlace, 0);
        }
    }
}
