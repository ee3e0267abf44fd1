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

    /// <summary>The line that wheels roll on: the ground, except where a bridge, a hump or ice carries it.</summary>
    public required IReadOnlyList<Vector2> Road { get; init; }

    public required IReadOnlyList<Stretch> Bridges { get; init; }

    public required IReadOnlyList<TrackItem> Items { get; init; }

    public required IReadOnlyList<Basin> Pools { get; init; }

    public required IReadOnlyList<Sight> Sights { get; init; }

    /// <summary>The world's props that line this track; all of them if it names none.</summary>
    public required IReadOnlyList<string> Roadside { get; init; }

    public float HeightAt(float x) => Ground.HeightAt(x);

    public float RoadHeightAt(float x) => Road.HeightAt(x);

    /// <summary>Whether a roadside prop at <paramref name="x"/> would stand clear of bridges, pools and obstacles.</summary>
    public bool IsClear(float x, float margin = 3) =>
        RoadHeightAt(x) == HeightAt(x)
        && !Bridges.Any(bridge => bridge.IsNear(x, margin))
        && !Pools.Any(pool => pool.Span.IsNear(x, margin))
        && !Items.Any(item => item.Kind != TrackItemKind.Star && MathF.Abs(item.Foot.X - x) < margin);
}

/// <summary>A part of a track, between two x positions.</summary>
public readonly record struct Stretch(float From, float To)
{
    public bool IsNear(float x, float margin) => x > From - margin && x < To + margin;
}

/// <summary>A hollow that is filled up to a level with one of the pools of <see cref="TrackLooks"/>.</summary>
public readonly record struct Basin(Stretch Span, float Level, string Look);

/// <summary>A prop that the level itself puts by the road. "beach/palm" borrows one from another world.</summary>
public readonly record struct Sight(string Prop, float X, float Size);
