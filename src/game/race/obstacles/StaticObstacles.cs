namespace TruckRally.Game;

/// <summary>Scenery that drops into place when the level starts, and then stands fast.</summary>
public sealed class StaticObstacles : Component
{
    const float SettleTime = 1;
    const float RestingSpeedSquared = 1e-10f;

    public enum Obst { other, konteinerh, konteinerV }

    /// <summary>Whether it has come to rest.</summary>
    public bool stat { get; private set; }

    public Obst type => Name switch
    {
        RaceNames.LyingContainer => Obst.konteinerh,
        RaceNames.UprightContainer => Obst.konteinerV,
        _ => Obst.other,
    };

    Body Body => field ??= Object.Require<Body>();

    protected override void OnStarted()
    {
        Body.IsKinematic = false;
        Tweens.After(SettleTime, () => Body.IsKinematic = true).OwnedBy(this);
    }

    protected override void OnFrame()
    {
        if (!stat && Body.Velocity.LengthSquared() < RestingSpeedSquared)
            Body.IsKinematic = stat = true;
    }
}
