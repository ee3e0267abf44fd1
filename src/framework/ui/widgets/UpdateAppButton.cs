namespace Kelo;

/// <summary>A retired button that is never shown.</summary>
public sealed class UpdateAppButton : Component
{
    protected override void OnCreated() => Object.SetActive(false);
}
