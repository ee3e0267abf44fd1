namespace TruckRally.Engine;

/// <summary>How a text is set in its box.</summary>
public readonly record struct TextStyle(float Size)
{
    public bool Bold { get; init; }
    public Placement Alignment { get; init; } = Placement.MiddleCenter;
    public bool Wrap { get; init; } = true;

    /// <summary>Whether the text shrinks until it fits its box.</summary>
    public bool BestFit { get; init; }

    /// <summary>Whether &lt;b&gt; and &lt;color=…&gt; are tags or just text.</summary>
    public bool ReadTags { get; init; } = true;
}
