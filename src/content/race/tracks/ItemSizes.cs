namespace TruckRally.Content;

/// <summary>The sizes that features need in order to stack and space their items; they match the pictures.</summary>
public static class ItemSizes
{
    public static readonly Vector2 Barrel = new(0.92f, 1.2f);
    public static readonly Vector2 Box = new(1, 1);
    public static readonly Vector2 Wreck = new(3, 1);
    public static readonly Vector2 Container = new(4, 1.6f);
    public static readonly Vector2 Ramp = new(4, 1.6f);
}
