namespace TruckRally.Game;

/// <summary>A trigger that lights a fire as the player drives by.</summary>
public sealed class fireCollide : Component, ITriggerListener
{
    public required Particles fire;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == RaceNames.PlayerTag || other.Name is RaceNames.BackWheel or RaceNames.ForwardWheel)
            fire.Play();
    }
}
