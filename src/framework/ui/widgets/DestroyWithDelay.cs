namespace Kelo.Utility;

/// <summary>Destroys its object some time after it is told to.</summary>
public sealed class DestroyWithDelay : Component
{
    public float seconds = 3;

    public void OnStart() => Object.Destroy(seconds);
}
