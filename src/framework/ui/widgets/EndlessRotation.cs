namespace Kelo;

/// <summary>Turns its object by a fixed angle in every frame, paused or not.</summary>
public sealed class EndlessRotation : Component
{
    /// <summary>Degrees per frame about x, y and z.</summary>
    public Vector3 speed { get; set; } = Vector3.UnitZ;

    protected override void OnFrame() => Transform.LocalAngles += speed;
}
