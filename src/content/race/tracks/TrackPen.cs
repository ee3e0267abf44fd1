namespace TruckRally.Content;

/// <summary>Draws a track from left to right. Features move it along and put things down on the way.</summary>
public sealed class TrackPen
{
    const float CurveStep = 0.5f;
    const float RunUp = 24;
    const float GetAway = 12;
    const float HomeStraight = 14;
    const float GroundBeyondWalls = 24;

    readonly List<Vector2> ground = [];
    readonly List<Vector2> road = [];
    readonly List<Stretch> bridges = [];
    readonly List<TrackItem> items = [];

    public TrackPen()
    {
        LineTo(new Vector2(Track.StartX - RunUp - GroundBeyondWalls, 0));
        LineTo(new Vector2(Track.StartX + GetAway, 0));
    }

    public Vector2 Position { get; private set; }

    public void Flat(float length) => LineTo(Position + new Vector2(length, 0));

    /// <summary>Follows <paramref name="height"/>, which maps 0..1 along the curve to a height above where it began.</summary>
    public void Curve(float length, Func<float, float> height)
    {
        foreach (var point in Sample(length, height)) LineTo(point);
    }

    /// <summary>Carries the road over a gorge. Both curves must end at the height they began.</summary>
    public void Bridge(float length, Func<float, float> deck, Func<float, float> gorge)
    {
        bridges.Add(new Stretch(Position.X, Position.X + length));
        road.AddRange(Sample(length, deck));
        ground.AddRange(Sample(length, gorge));
        Position = road[^1];
    }

    /// <summary>Puts an item down, <paramref name="ahead"/> of the pen and <paramref name="above"/> it.</summary>
    public void Put(TrackItemKind kind, float ahead, float above = 0) =>
        items.Add(new TrackItem(kind, Position + new Vector2(ahead, above)));

    /// <summary>Adds the home straight, the finish line and <paramref name="runOff"/> units in which to stop.</summary>
    public Track Finish(string worldName, float runOff)
    {
        var finishX = Position.X + HomeStraight;
        Flat(HomeStraight + runOff + GroundBeyondWalls);
        return new Track
        {
            WorldName = worldName,
            FinishX = finishX,
            LeftWallX = Track.StartX - RunUp,
            RightWallX = finishX + runOff,
            Ground = ground,
            Road = road,
            Bridges = bridges,
            Items = items,
        };
    }

    Vector2[] Sample(float length, Func<float, float> height)
    {
        var steps = (int)MathF.Ceiling(length / CurveStep);
        return [.. Enumerable.Range(1, steps).Select(i => (float)i / steps).Select(t => Position + new Vector2(t * length, height(t)))];
    }

    void LineTo(Vector2 point)
    {
        ground.Add(point);
        road.Add(point);
        Position = point;
    }
}
