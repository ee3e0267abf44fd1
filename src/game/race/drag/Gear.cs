namespace TruckRally.Game;

/// <summary>A drag-race gear: the band of RPM in which it pulls best, and how wide the perfect shift around its top is.</summary>
public sealed record Gear(float ratio, float optimalRpmMin, float optimalRpmMax, float boostRpmSize);
