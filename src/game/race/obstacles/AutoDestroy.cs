namespace TruckRally.Game;

/// <summary>Destroys its object after some real time.</summary>
public sealed class AutoDestroy : Component
{
    public required float delay;

    protected override void OnStarted() => Tweens.After(delay, () => Object.Destroy()).OwnedBy(this);
}
