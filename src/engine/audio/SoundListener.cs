namespace TruckRally.Engine;

/// <summary>
/// The player's ears. Sound has no place in the world, so a scene is heard with or without this component, and the volume
/// and the pause hold for the whole program.
/// </summary>
public sealed class SoundListener : Component
{
    /// <summary>From 0 to 1, on top of each source's own volume.</summary>
    public static float Volume { get => Mixer.Main.Volume; set => Mixer.Main.Volume = value; }

    /// <summary>Holds every source that does not ignore it.</summary>
    public static bool Paused { get => Mixer.Main.Paused; set => Mixer.Main.Paused = value; }
}
