namespace TruckRally.Content;

/// <summary>The shape of one level and what stands on it: plain data, running toward +x from a start line at the origin.</summary>
public sealed class Track
{
    public const float StartX = 0;

    /// <summary>The name of the world whose scenery dresses the track: farm, desert, town, snow or beach.</summary>
    public required string WorldName { get; init; }

    public required float FinishX { get; init; }

    /// <summary>Where the walls stand. The ground goes on beyond them, further than the camera can see.</summary>
    public required float LeftWallX { get; init; }

    public required float RightWallX { get; init; }

    /// <summary>The outline of the earth, from left to right.</summary>
    public required IReadOnlyList<Vector2> Ground { get; init; }

    /// <summary>The line that wheels roll on: the ground, except where a bridge spans it.</summary>
    public required IReadOnlyList<Vector2> Road { get; init; }

    public required IReadOnlyList<Stretch> Bridges { get; init; }

    public required IReadOnlyList<TrackItem> Items { get; init; }

    public float HeightAt(float x) => HeightOn(Ground, x);

    public float RoadHeightAt(float x) => HeightOn(Road, x);

    /// <summary>Whether a roadside prop at <paramref name="x"/> would stand clear of bridges and obstacles.</summary>
    public bool IsClear(float x, float margin = 3) =>
        !Bridges.Any(bridge => x > bridge.From - margin && x < bridge.To + margin)
        && !Items.Any(item => MathF.Abs(item.Foot.X - x) < margin);

    static float HeightOn(IReadOnlyList<Vector2> line, float x)
    {
        int left = 0, right = line.Count - 1;
        while (right - left > 1)
        {
            var middle = (left + right) / 2;
            if (line[middle].X <= x) left = middle;
            else right = middle;
        }

        var (from, to) = (line[left], line[right]);
        return float.Lerp(from.Y, to.Y, Math.Clamp((x - from.X) / (to.X - from.X), 0, 1));
    }
}

/// <summary>A part of a track, between two x positions.</summary>
public readonly record struct Stretch(float From, float To);
