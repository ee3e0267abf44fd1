namespace Wendrim.Doable;

/// <summary>Whether a step's target is measured in the world or against the object's parent.</summary>
public enum Space { World, Self }
