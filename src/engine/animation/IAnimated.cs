namespace TruckRally.Engine;

/// <summary>An engine component that moves by itself once a frame, after the tweens and before the late hooks.</summary>
interface IAnimated
{
    void Animate();
}
