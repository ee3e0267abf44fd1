namespace TruckRally.Engine;

/// <summary>A fader that any number of sound sources can be routed through.</summary>
public sealed class SoundBus
{
    public float Volume { get; set; } = 1;
}
