namespace TruckRally.Content;

/// <summary>Makes a track solid: the road, the walls at its ends, its bridges, its pools and all that stands on it.</summary>
static class TrackBuilder
{
    public const float Grip = 1.2f;

    // Higher than any jump, and than the drop of a bot that is brought back to the player.
    const float Tall = 80;
    const float WallThickness = 8;
    const float PlankHalfThickness = 0.12f;
    const int PlanksBetweenPosts = 3;
    const float RailHeight = 1.05f;

    public static void Build(SceneObject parent, Track track)
    {
        parent.Child("Road").OnLayer(RaceLayers.Ground).With(new LineCollider(track.Road) { Friction = Grip });
        Wall(parent, track, track.LeftWallX, side: -1);
        Wall(parent, track, track.RightWallX, side: 1);
        foreach (var span in track.Bridges)
            Bridge(parent.Child("Bridge"), track, span);
        foreach (var pool in track.Pools)
            PoolBuilder.Build(parent.Child("Pool"), track, pool);
        foreach (var (number, item) in track.Items.Index())
            ObstacleBuilder.Build(parent, item, number);
    }

    /// <summary>An unseen line across the road that no truck can jump over.</summary>
    public static SceneObject Trigger(this SceneObject parent, string name, Vector2 place) => parent.Child(name).At(place)
        .OnLayer(RaceLayers.Markers).With(new BoxCollider(new Vector2(1, Tall), centre: new Vector2(0.5f, 0)) { IsTrigger = true });

    // Slippery, so that no wheel climbs it and tips the truck over.
    static void Wall(SceneObject parent, Track track, float x, int side)
    {
        var centre = new Vector2(side * WallThickness / 2, 0);
        var wall = parent.Child("Wall").At(x, track.HeightAt(x)).OnLayer(RaceLayers.Ground)
            .With(new BoxCollider(new Vector2(WallThickness, Tall), centre) { Friction = 0 });
        wall.Sprite("Tyres", "obstacles/barrier", RaceOrder.Structures).At(side * 0.6f, -0.1f);
    }

    static void Bridge(SceneObject bridge, Track track, Stretch span)
    {
        var planks = PlanksBetweenPosts * (int)MathF.Ceiling((span.To - span.From) / PlanksBetweenPosts);
        var joins = Enumerable.Range(0, planks + 1).Select(i => float.Lerp(span.From, span.To, (float)i / planks))
            .Select(x => new Vector2(x, track.RoadHeightAt(x))).ToArray();

        var rise = new Vector2(0, RailHeight);
        foreach (var (from, to) in joins.Zip(joins.Skip(1)))
        {
            var slope = Maths.AngleOf(to - from);
            bridge.Sprite("Plank", "obstacles/bridge-plank", RaceOrder.Structures)
                .At((from + to) / 2 - new Vector2(0, PlankHalfThickness)).Turned(slope);
            bridge.Child("Rope")
                .Add(new Line { From = from + rise, To = to + rise, Color = Color.Hex("#a5692f"), Order = RaceOrder.Structures - 2 });
        }

        for (var i = 0; i <= planks; i += PlanksBetweenPosts)
            bridge.Sprite("Post", "obstacles/bridge-post", RaceOrder.Structures - 1).At(joins[i] - new Vector2(0, PlankHalfThickness));
    }
}
