using TruckRally.Game;

namespace TruckRally.Content;

/// <summary>Builds the things that stand on a track. Each is made with the middle of its underside on the parent's origin.</summary>
static class ObstacleBuilder
{
    const int LoosePoints = 10;

    // Light enough to hardly slow the truck that rams them.
    const float LooseMass = 1.5f;

    static readonly string[] WreckColours = ["yellow", "teal", "pink"];
    static readonly string[] ContainerColours = ["red", "blue", "orange", "green"];

    // A wreck is a low hump to a wheel, however it is drawn: anything steeper would stop the truck dead.
    static readonly (string Name, float Height)[] WreckLooks = [("intact", 0.5f), ("dented", 0.4f), ("flattened", 0.24f)];

    static readonly Vector2[] PiecePlaces = [new(0, 0.35f), new(0, -0.3f), new(0.2f, 0), new(-0.25f, 0.1f), new(0.25f, 0.25f)];

    /// <param name="number">Counts the items of a track, so that neighbours get different colours.</param>
    public static void Build(SceneObject parent, TrackItem item, int number)
    {
        var place = parent.Child(item.Kind.ToString()).At(item.Foot);
        _ = item.Kind switch
        {
            TrackItemKind.Barrel => Barrel(place),
            TrackItemKind.Box => Box(place, onBalloon: false),
            TrackItemKind.BalloonBox => Box(place, onBalloon: true),
            TrackItemKind.Wreck => Wreck(place, WreckColours[number % WreckColours.Length]),
            TrackItemKind.Container => Container(place, ContainerColours[number % ContainerColours.Length]),
            TrackItemKind.Ramp => Ramp(place),
            TrackItemKind.Brazier => Brazier(place),
            _ => throw new ArgumentException($"Nothing builds a {item.Kind}."),
        };
    }

    static SceneObject Barrel(SceneObject place) => place.Sprite("Barrel", "obstacles/barrel", RaceOrder.Obstacles)
        .At(0, ItemSizes.Barrel.Y / 2).Tagged(RaceNames.BarrelTag).OnLayer(RaceLayers.Loose)
        .With(new Body { Mass = LooseMass }, new BoxCollider(ItemSizes.Barrel), new Barrel { countPoints = LoosePoints });

    static SceneObject Box(SceneObject place, bool onBalloon)
    {
        // The library keeps a thin skin between solids; without room for it a stack would jump at the start.
        const float Skin = 0.02f;

        var box = place.Child("Box").At(0, ItemSizes.Box.Y / 2).Tagged(RaceNames.BoxTag).OnLayer(RaceLayers.Loose);
        var whole = box.Sprite("Whole", "obstacles/box", RaceOrder.Obstacles);
        var pieces = PiecePlaces.Select((at, i) => Piece(box, $"obstacles/box-piece-{i + 1}").At(at)).ToList();
        if (onBalloon)
        {
            Balloon(whole);
            pieces.Add(Balloon(box).Inactive().With(new Body { IsKinematic = true, HasGravity = false, Damping = 0.4f, IsRotationFrozen = true }));
        }

        return box.With(
            new Body { Mass = LooseMass, HasGravity = !onBalloon, Damping = onBalloon ? 2 : 0, AngularDamping = onBalloon ? 2 : 0 },
            new BoxCollider(ItemSizes.Box - new Vector2(Skin)),
            new BoxCrush
            {
                wholeLook = whole,
                arrayElementsBoxRig = [.. pieces.Select(piece => piece.Require<Body>())],
                arrayObject = [.. pieces],
                countPoints = LoosePoints,
            });
    }

    static SceneObject Piece(SceneObject box, Picture picture) => box.Sprite("Piece", picture, RaceOrder.Obstacles).Inactive()
        .With(new Body { IsKinematic = true, Mass = 0.2f }, new BoxCollider(picture.WorldSize * 0.85f) { Bounciness = 0.3f });

    static SceneObject Balloon(SceneObject box) => box.Sprite("Balloon", "obstacles/balloon", RaceOrder.Obstacles - 1).At(0, 1.7f);

    static SceneObject Wreck(SceneObject place, string colour)
    {
        var (half, centre) = (ItemSizes.Wreck.X / 2, ItemSizes.Wreck.Y / 2);
        var wreck = place.Child("Wreck").At(0, centre).OnLayer(RaceLayers.Wrecks);
        var looks = WreckLooks.Select(look => wreck.Sprite(look.Name, $"obstacles/wreck-{colour}-{look.Name}", RaceOrder.Wrecks).With(
            new PolygonCollider(new(-half, -centre), new(half, -centre), new(0.2f, look.Height - centre), new(-0.2f, look.Height - centre))
            {
                Friction = TrackBuilder.Grip,
            }));
        wreck.With(new Body { IsKinematic = true }).Add(new CrashCar { arrayCar = [.. looks], explosion = RaceEffects.Explosion }).Init();
        return wreck;
    }

    static SceneObject Container(SceneObject place, string colour) =>
        place.Sprite(RaceNames.LyingContainer, $"obstacles/container-{colour}", RaceOrder.Structures)
            .At(0, ItemSizes.Container.Y / 2).OnLayer(RaceLayers.Ground).With(
                new Body { Mass = 500 },
                new BoxCollider(ItemSizes.Container - new Vector2(0.06f, 0.02f)) { Friction = TrackBuilder.Grip },
                new StaticObstacles());

    static SceneObject Ramp(SceneObject place)
    {
        var half = ItemSizes.Ramp / 2;
        return place.Sprite("Ramp", "obstacles/ramp", RaceOrder.Structures).At(0, half.Y).OnLayer(RaceLayers.Ground)
            .With(new PolygonCollider(-half, half with { Y = -half.Y }, half) { Friction = TrackBuilder.Grip });
    }

    static SceneObject Brazier(SceneObject place)
    {
        // Well ahead of the bowl, so that the flame is up while the driver can still see it.
        const float LitFrom = -7;

        place.Sprite("Bowl", "obstacles/brazier", RaceOrder.Structures);
        var fire = RaceEffects.Flare(place).At(0, 1).Require<Particles>();
        return place.Trigger("Fire trigger", new Vector2(LitFrom, 0)).With(new fireCollide { fire = fire });
    }
}
