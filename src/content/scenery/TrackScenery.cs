namespace TruckRally.Content;

/// <summary>Dresses a race track: sky, backdrop, earth, gates, lamps and roadside props.</summary>
public sealed class TrackScenery
{
    const float SeenBeyondWalls = 20;
    const float GateClearance = 5.5f;
    const float JumpHeight = 6;
    const float LampSpacing = 26;
    const float SearchStep = 0.5f;

    // Under the start gate, just ahead of the player's truck on the grid: seen on the narrowest screen, clear of every truck.
    const float StartLightX = Track.StartX - 1;
    const float StartLightRoom = 1;

    // Small beside the trucks, so that props seem to stand back from the road and are not taken for obstacles.
    const float PropScale = 0.78f;

    // Anything on a narrower footing stands upright on a slope; the others lean with it.
    const float PostWidth = 1;
    const float SteepestForPosts = 32;
    const float SteepestForLeaning = 15;

    // How far the top of a leaning prop may hang over its foot.
    const float MostOverhang = 0.45f;

    // Props reach this far below their foot, which hides the gap where the ground falls away.
    const float Rooting = 0.14f;

    readonly Scenery scenery;
    readonly Track track;
    readonly List<Stretch> taken = [];

    // Seeded by the track: a level always looks the same, and the game's own chance is left alone.
    readonly Random random;

    TrackScenery(Scenery scenery, Track track) =>
        (this.scenery, this.track, random) = (scenery, track, new Random((int)track.FinishX * 31 + track.Ground.Count));

    /// <returns>The parallax, for the race to start and move.</returns>
    public static ParalaxBackground Build(SceneObject root, Camera camera, Track track)
    {
        var scenery = new Scenery(root, camera, track.WorldName);
        scenery.Ground(track.Ground);
        scenery.StartGate().At(Track.StartX, track.HeightAt(Track.StartX));
        scenery.FinishGate().At(track.FinishX, track.HeightAt(track.FinishX));
        scenery.StartLight().At(StartLightX, track.HeightAt(StartLightX));
        var dresser = new TrackScenery(scenery, track);
        dresser.taken.Add(new Stretch(StartLightX - StartLightRoom, StartLightX + StartLightRoom));
        dresser.ShowSights();
        dresser.LineTheRoad();
        return scenery.Backdrop(track.Road.Min(point => point.Y), track.Road.Max(point => point.Y) + JumpHeight);
    }

    void ShowSights()
    {
        foreach (var sight in track.Sights)
        {
            var bounds = scenery.Landmark(sight.Prop).At(sight.X, track.HeightAt(sight.X)).Scaled(sight.Size).Require<Sprite>().Bounds;
            taken.Add(new Stretch(bounds.X, bounds.Right));
        }
    }

    void LineTheRoad()
    {
        // Every prop has its turn before any comes again.
        var waiting = new List<string>();
        IReadOnlyCollection<string> props = track.Roadside.Count > 0 ? track.Roadside : scenery.World.Props.Keys;
        var nextLampX = track.LeftWallX;
        for (var x = track.LeftWallX - SeenBeyondWalls; x < track.RightWallX + SeenBeyondWalls; x += SearchStep)
        {
            if (waiting.Count * 2 < props.Count)
                waiting.AddRange(props.Except(waiting).OrderBy(_ => random.Next()).ToList());

            if (x >= nextLampX && Stand(x, footing: 0.4f, size: Vector2.One) is { } post)
            {
                (random.NextSingle() < scenery.World.TrafficLightShare ? scenery.TrafficLight() : scenery.Lamp()).At(post.Foot);
                nextLampX = x + LampSpacing;
                x += 1 + Gap();
            }
            else
            {
                x += PlaceFirstThatFits(waiting, x);
            }
        }
    }

    /// <returns>How much of the roadside it took up.</returns>
    float PlaceFirstThatFits(List<string> waiting, float x)
    {
        foreach (var name in waiting)
        {
            var size = scenery.World.Art($"props/{name}").WorldSize * PropScale;
            if (Stand(x, scenery.World.Props[name] * PropScale, size) is not { } stand)
                continue;

            scenery.Prop(name).At(stand.Foot).Turned(stand.Lean).Scaled(PropScale);
            waiting.Remove(name);
            return size.X + Gap();
        }

        return 0;
    }

    // Mostly small groups, with open country between them.
    float Gap() => random.Next(3) == 0 ? 0 : float.Lerp(3, 9, random.NextSingle());

    /// <summary>How something would stand with its left edge at an x; null where there is no room or no fit ground.</summary>
    (Vector2 Foot, float Lean)? Stand(float leftX, float footing, Vector2 size)
    {
        var width = size.X;
        var x = leftX + width / 2;
        var byStart = x > Track.StartX - GateClearance - width / 2 && leftX < Track.StartX + GateClearance + 3;
        if (byStart || MathF.Abs(x - track.FinishX) < GateClearance + width / 2 || !track.IsClear(x, margin: 2 + width / 2))
            return null;
        if (taken.Exists(stretch => stretch.IsNear(x, width / 2)))
            return null;

        var (left, middle, right) = (track.HeightAt(x - footing / 2), track.HeightAt(x), track.HeightAt(x + footing / 2));
        var slope = Maths.AngleOf(new Vector2(footing, right - left));
        if (footing < PostWidth)
        {
            var footY = MathF.Min(middle, MathF.Min(left, right) + Rooting);
            return MathF.Abs(slope) > SteepestForPosts ? null : (new Vector2(x, footY), 0);
        }

        var chord = (left + right) / 2;
        var fits = MathF.Abs(slope) <= SteepestForLeaning
            && MathF.Abs(right - left) / footing * size.Y <= MostOverhang
            && MathF.Abs(middle - chord) <= Rooting;
        return fits ? (new Vector2(x, MathF.Min(middle, chord)), slope) : null;
    }
}
