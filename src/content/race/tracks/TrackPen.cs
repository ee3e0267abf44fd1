namespace TruckRally.Content;

/// <summary>Draws a track from left to right. Features move it along and put things down on the way.</summary>
public sealed class TrackPen
{
    /// <summary>How far below its banks a pool usually stands.</summary>
    public const float Freeboard = 0.35f;

    const float CurveStep = 0.5f;
    const float RunUp = 24;
    const float GetAway = 12;
    const float HomeStraight = 14;
    const float GroundBeyondWalls = 24;

    readonly List<Vector2> ground = [];
    readonly List<Vector2> road = [];
    readonly List<Stretch> bridges = [];
    readonly List<TrackItem> items = [];
    readonly List<TrackItem> itemsOverRoad = [];
    readonly List<Basin> pools = [];
    readonly List<Sight> sights = [];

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

    /// <summary>A <see cref="Span"/> of planks.</summary>
    public void Bridge(float length, Func<float, float> deck, Func<float, float> gorge)
    {
        bridges.Add(Ahead(length));
        Span(length, deck, gorge);
    }

    /// <summary>Carries the road above the ground. Both curves must end at the height they began.</summary>
    public void Span(float length, Func<float, float> deck, Func<float, float> gorge)
    {
        road.AddRange(Sample(length, deck));
        ground.AddRange(Sample(length, gorge));
        Position = road[^1];
    }

    /// <summary>Puts an item down, <paramref name="ahead"/> of the pen and <paramref name="above"/> it.</summary>
    public void Put(TrackItemKind kind, float ahead, float above = 0, string look = "") =>
        items.Add(new TrackItem(kind, Position + new Vector2(ahead, above), look));

    /// <summary>The same, but <paramref name="above"/> the road that is yet to be drawn there.</summary>
    public void PutOverRoad(TrackItemKind kind, float ahead, float above, string look) =>
        itemsOverRoad.Add(new TrackItem(kind, new Vector2(Position.X + ahead, above), look));

    /// <summary>Fills the hollow that is drawn next, up to <paramref name="below"/> the pen.</summary>
    public void Fill(string look, float length, float below = Freeboard) =>
        pools.Add(new Basin(Ahead(length), Position.Y - below, look));

    public void Show(string prop, float ahead, float size) => sights.Add(new Sight(prop, Position.X + ahead, size));

    /// <summary>Adds the home straight, the finish line and <paramref name="runOff"/> units in which to stop.</summary>
    public Track Finish(string worldName, string[] roadside, float runOff)
    {
        var finishX = Position.X + HomeStraight;
        Flat(HomeStraight + runOff + GroundBeyondWalls);
        var track = new Track
        {
            WorldName = worldName,
            FinishX = finishX,
            LeftWallX = Track.StartX - RunUp,
            RightWallX = finishX + runOff,
            Ground = ground,
            Road = road,
            Bridges = bridges,
            Items = items,
            Pools = pools,
            Sights = sights,
            Roadside = roadside,
        };
        items.AddRange(itemsOverRoad.Select(item => item with { Foot = item.Foot + new Vector2(0, track.RoadHeightAt(item.Foot.X)) }));
        return track;
    }

    Stretch Ahead(float length) => new(Position.X, Position.X + length);

    Vector2[] Sample(float length, Func<float, float> height)
    {
        var steps = (int)MathF.Ceiling(length / CurveStep);
        var shares = Enumerable.Range(1, steps).Select(i => (float)i / steps);
        return [.. shares.Select(t => Position + new Vector2(t * length, height(t)))];
    }

    void LineTo(Vector2 point)
    {
        ground.Add(point);
        road.Add(point);
        Position = point;
    }
}
