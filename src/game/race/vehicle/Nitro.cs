namespace TruckRally.Game;

/// <summary>The exhaust flame, which burns while the truck's nitro pushes.</summary>
public sealed class Nitro : Component
{
    Particles part => field ??= Object.Require<Particles>();
    V2DInputController? vehicle2D => field ??= Object.GetInParents<V2DInputController>();

    protected override void OnPhysicsStep()
    {
        if (vehicle2D is { isNitro: true })
            part.Play();
        else if (part.IsPlaying)
            part.Stop();
    }
}
