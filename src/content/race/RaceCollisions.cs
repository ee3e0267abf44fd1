using static TruckRally.Game.RaceLayers;

namespace TruckRally.Content;

/// <summary>What meets what in a race. Trucks pass through each other, and only the player knocks things over.</summary>
static class RaceCollisions
{
    public static void Apply()
    {
        Physics.SetPartners(Player, LayerMask.Of(Ground, Wrecks, Loose, Markers));
        Physics.SetPartners(Bots, LayerMask.Of(Ground, Wrecks, Markers, Rockets));
        Physics.SetPartners(Rockets, LayerMask.Of(Ground, Wrecks, Loose, Bots));
        Physics.SetPartners(Markers, LayerMask.Of(Player, Bots));
        Physics.SetPartners(Plough, LayerMask.Of(Loose));
        Physics.SetPartners(Pieces, LayerMask.Of(Ground));
        Physics.SetPartners(Debris, LayerMask.Of(Ground));
    }
}
