using Kelo.Audio;

namespace TruckRally.Content;

/// <summary>Plays an effect each time its object appears.</summary>
public sealed class SoundCue(string clipName) : Component
{
    protected override void OnEnabled() => AudioController.PlaySound(clipName);
}
