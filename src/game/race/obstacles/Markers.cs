namespace TruckRally.Game;

/// <summary>Marks an object as fuel.</summary>
public sealed class AddFuel : Component;

/// <summary>Marks an object as an explosion.</summary>
public sealed class Explosion : Component;
