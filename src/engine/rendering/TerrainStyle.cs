namespace TruckRally.Engine;

/// <summary>How ground looks from its surface down.</summary>
public sealed record TerrainStyle
{
    public required Color Edge { get; init; }

    /// <summary>From the surface downward.</summary>
    public required TerrainBand[] Bands { get; init; }

    /// <summary>The colour of everything below the last band.</summary>
    public required Color Bedrock { get; init; }

    /// <summary>Small pictures strewn through the ground.</summary>
    public Picture[] Buried { get; init; } = [];

    public (float Min, float Max) BuriedDepth { get; init; } = (1.3f, 6.5f);
}

/// <summary>A layer of ground that reaches down to a depth, where it ends in waves or, scalloped, in a row of round lobes.</summary>
public sealed record TerrainBand(Color Color, float Depth, float WaveHeight = 0, float WaveLength = 8, bool Scalloped = false)
{
    /// <summary>The depth that it reaches everywhere.</summary>
    internal float LeastDepth => Scalloped ? Depth : Depth - WaveHeight;

    /// <summary>The spacing of points that draws its lower edge smoothly.</summary>
    internal float Step => WaveHeight == 0 ? 1 : WaveLength / (Scalloped ? 6 : 16);

    internal float DepthAt(float x)
    {
        var phase = x / WaveLength * MathF.PI;
        return Depth + WaveHeight * (Scalloped ? MathF.Pow(MathF.Abs(MathF.Sin(phase)), 0.7f) : MathF.Sin(2 * phase + Depth * 5));
    }
}
