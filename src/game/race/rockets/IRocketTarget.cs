namespace TruckRally.Game;

/// <summary>An obstacle that a rocket can burst.</summary>
public interface IRocketTarget
{
    void HitByRocket();
}
