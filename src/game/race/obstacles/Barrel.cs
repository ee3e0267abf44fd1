namespace TruckRally.Game;

/// <summary>A barrel that blows up when it is rammed, and takes its neighbours with it.</summary>
public sealed class Barrel : Component, IContactListener, IRocketTarget
{
    /// <summary>Obstacles settle onto the track when a level loads; that bump must not set them off.</summary>
    public const float ArmingDelay = 4;

    const float Fuse = 0.1f;
    const float ShockDelay = 0.01f;
    const float ShockLift = 5;

    public float radius = 2.5f;
    public float power = 9;

    /// <summary>The speed of a bump that sets it off once it is armed.</summary>
    public float valueCrash = 5;

    public int countPoints = 5;

    bool isArmed;

    /// <summary>Whether it has been set off.</summary>
    public bool explosion { get; private set; }

    /// <summary>There is nothing to prepare: a barrel arms itself.</summary>
    public void Init() { }

    public void Explode() => Explosion();

    public void HitByRocket() => Explosion();

    /// <summary>Sets it off, armed or not. However many blasts reach it, it bursts and pays once.</summary>
    public void Explosion()
    {
        if (explosion)
            return;
        explosion = true;
        Tweens.After(Fuse, Blast).OwnedBy(this);
    }

    public void OnContactStarted(Contact contact)
    {
        if (isArmed && contact.RelativeSpeed > valueCrash)
            Explosion();
    }

    protected override void OnStarted()
    {
        PlaygroundController.Instance.AddToPileAllPoints(countPoints);
        Tweens.After(ArmingDelay, () => isArmed = true).OwnedBy(this);
    }

    void Blast()
    {
        var (race, centre) = (PlaygroundController.Instance, Transform.Position.XY());
        race.AudioPlay(PlaygroundController.BarrelSound);
        race.ExplosionFX(centre);
        race.Points += countPoints;
        Object.SetActive(false);

        foreach (var reached in Physics.Overlapping(centre, radius).Select(collider => collider.Object))
        {
            if (reached.Tag == RaceNames.BarrelTag)
                reached.Get<Barrel>()?.Explosion();
            else if (reached.Tag == RaceNames.BoxTag)
                reached.Get<BoxCrush>()?.Crash();

            if (reached.Layer is not (RaceLayers.Player or RaceLayers.Bots) && reached.Get<Body>() is { } body)
                Tweens.After(ShockDelay, () => Throw(body)).OwnedBy(body);
        }

        void Throw(Body body) => body.PushFromBlast(power, centre, radius, ShockLift, PushMode.VelocityChange);
    }
}
