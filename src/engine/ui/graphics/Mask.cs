namespace TruckRally.Engine;

/// <summary>Shows its children, and lets them be touched, only inside its own rectangle.</summary>
public sealed class Mask : Component;
