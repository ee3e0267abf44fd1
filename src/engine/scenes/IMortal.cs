namespace TruckRally.Engine;

/// <summary>Something in a scene that can be destroyed while others still refer to it.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}
