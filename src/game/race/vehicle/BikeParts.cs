namespace TruckRally.Game;

/// <summary>A motorbike's front fork, which rides up and down with its suspension.</summary>
public sealed class BikeFork : Component
{
    public required Transform fork;
    public required Transform suspension;

    Vector3 offset;

    protected override void OnStarted() => offset = fork.LocalPosition - suspension.LocalPosition;

    protected override void OnFrame() => fork.LocalPosition = suspension.LocalPosition + offset;
}

/// <summary>A motorbike's swinging arm, which points at its suspension.</summary>
public sealed class BikeBackFork : Component
{
    public required Transform fork;
    public required Transform suspension;

    protected override void OnFrame()
    {
        var way = suspension.Position - fork.Position;
        fork.Angle = Maths.AngleOf(way.XY());
    }
}

/// <summary>Remembers the vehicle that a part of a motorbike belongs to.</summary>
public sealed class BikeFollowObject : Component
{
    public SceneObject? SetVehicle { private get; set; }
}
