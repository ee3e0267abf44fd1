namespace TruckRally.Engine;

/// <summary>Fades or switches off everything on and below its object at once.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls in the group still catch fingers but do not act.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, fingers pass through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
