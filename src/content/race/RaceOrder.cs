namespace TruckRally.Content;

/// <summary>The drawing order of a race. Bots go behind the obstacles that they pass through, as if in a far lane.</summary>
static class RaceOrder
{
    public const int Fireworks = 0;
    public const int Structures = 2;
    public const int Wrecks = 4;
    public const int Bots = 10;
    public const int Obstacles = 15;
    public const int Player = 20;
    public const int Pools = 25;
    public const int Effects = 30;
}
