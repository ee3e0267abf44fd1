namespace TruckRally.Engine;

/// <summary>Something drawn behind the graphic on the same object, for as long as it is enabled.</summary>
public abstract class GraphicEffect : Component
{
    public Color Color { get; set; } = new(0, 0, 0, 0.5f);
}

/// <summary>A line around a graphic.</summary>
public sealed class Outline : GraphicEffect
{
    public float Width { get; set; } = 1;
}

/// <summary>A copy of a graphic, with its outline, set off behind it.</summary>
public sealed class Shadow : GraphicEffect
{
    public Vector2 Offset { get; set; } = new(1, -1);
}
