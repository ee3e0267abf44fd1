namespace TruckRally.Game;

/// <summary>The physics layers of a race.</summary>
public static class RaceLayers
{
    /// <summary>Triggers beside the road, such as the stop line.</summary>
    public const int Markers = 10;

    /// <summary>The pieces of a box, until a second after it breaks; and whatever else meets only the ground.</summary>
    public const int Pieces = 11;

    public const int Player = 12;
    public const int Wrecks = 13;

    /// <summary>Barrels and boxes.</summary>
    public const int Loose = 14;

    public const int Ground = 15;
    public const int Bots = 16;
    public const int Rockets = 17;

    /// <summary>The pieces of a box as they fade.</summary>
    public const int Debris = 18;

    /// <summary>The unseen blade at the player's nose, which meets only barrels and boxes.</summary>
    public const int Plough = 19;
}
