using static TruckRally.Game.RaceLayers;

namespace TruckRally.Content;

/// <summary>What meets what in a race. Trucks pass through each other, and only the player knocks things over.</summary>
static class RaceCollisions
{
    public static void Apply()
    {
        Physics.SetPartners(Player, LayerSet.Of(Ground, Wrecks, Loose, Markers));
        Physics.SetPartners(Bots, LayerSet.Of(Ground, Wrecks, Markers, Rockets));
        Physics.SetPartners(Rockets, LayerSet.Of(Ground, Wrecks, Loose, Bots));
        Physics.SetPartners(Markers, LayerSet.Of(Player, Bots));
        Physics.SetPartners(Plough, LayerSet.Of(Loose));
        Physics.SetPartners(Pieces, LayerSet.Of(Ground));
        Physics.SetPartners(Debris, LayerSet.Of(Ground));
    }
}
