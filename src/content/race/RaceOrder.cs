namespace TruckRally.Content;

/// <summary>
/// The drawing order of a race. Things on the road go behind the trucks: bots pass through boxes and barrels, as if in a
/// lane beside them. The player's truck is in front of the bots, which step back by <see cref="BotStep"/> per place on the grid.
/// </summary>
static class RaceOrder
{
    public const int Fireworks = 0;
    public const int Structures = 2;
    public const int Wrecks = 3;
    public const int Obstacles = 5;
    public const int Bots = 12;
    public const int BotStep = 2;
    public const int Player = 20;
    public const int Pools = 25;
    public const int Effects = 30;
}
