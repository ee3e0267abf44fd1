namespace TruckRally.Engine;

/// <summary>Fades everything on and below its object at once, or lets fingers through it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, fingers pass through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
