namespace TruckRally.Game;

/// <summary>Makes a hint finger pulse, even while game time stands still.</summary>
public sealed class ScaleFinger : Component
{
    public float minScale = 0.8f;
    public float maxScale = 1;
    public float speed = 0.5f;

    protected override void OnFrame() =>
        Transform.LocalScale = new Vector3(minScale + Maths.BackAndForth(Clock.RealTime * speed, maxScale - minScale));
}
