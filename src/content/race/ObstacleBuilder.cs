/*
 * Turns one track item into scene objects. Build makes a child at the item's foot, and a switch on
 * the kind picks the method that adds pictures, colliders and the component that reacts to the
 * truck. Barrels, boxes, wrecks, containers and ramps are lifted by half their height, because
 * their colliders are centred on the object. The item's look selects an entry of TrackLooks.All
 * for the kinds that have several, and the running number varies pictures or colours between
 * neighbours. Flames and splashes are particles that a separate trigger sets off.
 */
namespace TruckRally.Content;

/// <summary>Builds the things that stand on a track. Each is made with the middle of its underside on the parent's origin.</summary>
static class ObstacleBuilder
{
    // Light enough to hardly slow the truck that rams them.
    const float LooseMass = 1.5f;
    /// <summary>
    /// For balloon boxes and stars, which have no gravity.
    /// </summary>
    const float FloatingMass = 0.4f;
    /// <summary>
    /// Shard pictures are numbered from 1 up to this count.
    /// </summary>
    const int ShardShapes = 3;

    /// <summary>
    /// Colour and look together name a picture, as in "obstacles/wreck-teal-dented", so a new
    /// colour needs one picture for each of the three looks.
    /// </summary>
    static readonly string[] WreckColours = ["yellow", "teal", "pink"];

    // A wreck is a low hump to a wheel, however it is drawn: anything steeper would stop the truck dead.
    static readonly (string Name, float Height)[] WreckLooks = [("intact", 0.5f), ("dented", 0.4f), ("flattened", 0.24f)];

    /// <summary>
    /// Offsets from the centre of the box. Their number is also the number of pieces, and a box
    /// without shards asks for one picture per piece, "box-piece-1" to "box-piece-5", so another
    /// place needs another picture.
    /// </summary>
    static readonly Vector2[] PiecePlaces = [new(0, 0.35f), new(0, -0.3f), new(0.2f, 0), new(-0.25f, 0.1f), new(0.25f, 0.25f)];

    /// <param name="number">Counts the items of a track, so that neighbours get different colours.</param>
    public static void Build(SceneObject parent, TrackItem item, int number)
    {
        var place = parent.Child(item.Kind.ToString()).At(item.Foot);
        // The result is discarded; the switch is an expression so that a kind without a builder
        // throws instead of leaving an empty place on the track.
        _ = item.Kind switch
        {
            TrackItemKind.Barrel => Barrel(place, item.Points),
            TrackItemKind.Box or TrackItemKind.BalloonBox or TrackItemKind.Star => Box(place, item, number),
            TrackItemKind.Wreck => Wreck(place, InTurn(WreckColours, number), item.Points),
            TrackItemKind.Container => Container(place, InTurn(TrackLooks.All.Decks[item.Look], number)),
            TrackItemKind.Ramp => Ramp(place),
            TrackItemKind.Hump => place.Sprite("Hump", $"obstacles/humps/{item.Look}", RaceOrder.Structures),
            TrackItemKind.Brazier => Spout(place, "obstacles/brazier", RaceEffects.Flare(place).At(0, 1)),
            TrackItemKind.Nozzle =>
                Spout(place, "obstacles/fire-nozzle", RaceEffects.Jet(place, TrackLooks.All.Jets[item.Look]).At(0, 0.7f)),
            TrackItemKind.Splash => Splash(place, TrackLooks.All.Pools[item.Look]),
            _ => throw new ArgumentException($"Nothing builds a {item.Kind}."),
        };
    }

    /// <summary>
    /// Number 4 among three choices gives index 1, the second. The number must not be negative, nor
    /// the array empty.
    /// </summary>
    static T InTurn<T>(T[] choices, int number) => choices[number % choices.Length];

    static SceneObject Barrel(SceneObject place, int points) => place.Sprite("Barrel", "obstacles/barrel", RaceOrder.Obstacles)
        .At(0, ItemSizes.Barrel.Y / 2).Tagged(RaceNames.BarrelTag).OnLayer(RaceLayers.Loose)
        .With(new Body { Mass = LooseMass }, new BoxCollider(ItemSizes.Barrel), new Barrel { countPoints = points });

    static SceneObject Box(SceneObject place, TrackItem item, int number)
    {
        // The library keeps a thin skin between solids; without room for it a stack would jump at the start.
        const float Skin = 0.02f;
        // Without gravity, a floating box that has been pushed relies on this to slow its drift
        // and its spin.
        const float AirDamping = 2;

        var look = TrackLooks.All.Boxes[item.Look];
        var box = place.Child("Box").At(0, ItemSizes.Box.Y / 2).Tagged(RaceNames.BoxTag).OnLayer(RaceLayers.Loose);
        var whole = box.Sprite("Whole", $"obstacles/{InTurn(look.Pictures, number)}", RaceOrder.Obstacles);
        var pieces = PiecePlaces.Select((at, i) => Piece(box, item, i).At(at)).ToList();
        // Only the picture rocks; the collider belongs to the parent and stays level.
        if (item.Kind == TrackItemKind.Star)
            whole.Rocking(degrees: 10, period: 1.3f);
        if (item.Kind == TrackItemKind.BalloonBox)
        {
            // One balloon hangs on the whole look and goes wherever that is shown or hidden. The
            // second is inactive, has a body of its own and joins the five pieces as the sixth.
            Balloon(whole);
            pieces.Add(Balloon(box).Inactive()
                .With(new Body { IsKinematic = true, HasGravity = false, Damping = 0.4f, IsRotationFrozen = true }));
        }

        // The skin comes off the full width and height, which leaves a gap of 0.01 on every side.
        // The two arrays for BoxCrush are filled from one list, so the same index means the same
        // piece in both. The points come from the look here, not from the item.
        return box.With(
            item.Kind == TrackItemKind.Box
                ? new Body { Mass = LooseMass }
                : new Body { Mass = FloatingMass, HasGravity = false, Damping = AirDamping, AngularDamping = AirDamping },
            new BoxCollider(ItemSizes.Box - new Vector2(Skin)),
            new BoxCrush
            {
                wholeLook = whole,
                arrayElementsBoxRig = [.. pieces.Select(piece => piece.Require<Body>())],
                arrayObject = [.. pieces],
                countPoints = look.Points,
            });
    }

    static SceneObject Piece(SceneObject box, TrackItem item, int number)
    {
        var shards = TrackLooks.All.Boxes[item.Look].Shards;
        // The star is tested first, so it breaks into small stars whatever its look says.
        // Otherwise a look without shards gives each piece its own picture, and one with shards
        // repeats three shapes: piece 3 uses "shard-1" again.
        Picture picture = item.Kind == TrackItemKind.Star ? "effects/star"
            : shards is null ? $"obstacles/box-piece-{number + 1}"
            : $"obstacles/boxes/shard-{number % ShardShapes + 1}";
        // Inactive and kinematic, so that a piece neither shows nor falls while the box is whole.
        // White leaves the picture's colours as they are.
        return box.Sprite("Piece", picture, RaceOrder.Obstacles).Inactive()
            .Tinted(shards is null ? Color.White : InTurn(shards, number))
            .With(new Body { IsKinematic = true, Mass = 0.2f }, new BoxCollider(picture.WorldSize * 0.85f) { Bounciness = 0.3f });
    }

    static SceneObject Balloon(SceneObject box) => box.Sprite("Balloon", "obstacles/balloon", RaceOrder.Obstacles - 1).At(0, 1.7f);

    static SceneObject Wreck(SceneObject place, string colour, int points)
    {
        // The wreck is lifted by half its height, so the corners below subtract that again to
        // measure from the ground: the intact hump has its top 0.5 above it, and its flat top is
        // 0.4 wide.
        var (half, centre) = (ItemSizes.Wreck.X / 2, ItemSizes.Wreck.Y / 2);
        var wreck = place.Child("Wreck").At(0, centre).OnLayer(RaceLayers.Wrecks);
        // This query is lazy: the sprites are made when it is spread into arrayCar below, after
        // the body has been added. Reading it a second time would build a second set.
        var looks = WreckLooks.Select(look => wreck.Sprite(look.Name, $"obstacles/wreck-{colour}-{look.Name}", RaceOrder.Wrecks).With(
            new PolygonCollider(
                new(-half, -centre), new(half, -centre), new(0.2f, look.Height - centre), new(-0.2f, look.Height - centre))
            {
                Friction = TrackBuilder.Grip,
            }));
        // Init comes last, once the looks, the explosion and the points are set. Halving drops a
        // remainder, so 25 points would become 12.
        wreck.With(new Body { IsKinematic = true })
            .Add(new CrashCar { arrayCar = [.. looks], explosion = RaceEffects.Explosion, countPoints = points / 2 }).Init();
        return wreck;
    }

    static SceneObject Container(SceneObject place, string picture) =>
        place.Sprite(RaceNames.LyingContainer, $"obstacles/{picture}", RaceOrder.Structures)
            .At(0, ItemSizes.Container.Y / 2).OnLayer(RaceLayers.Ground).With(
                new Body { Mass = 500 },
                new BoxCollider(ItemSizes.Container - new Vector2(0.06f, 0.02f)) { Friction = TrackBuilder.Grip },
                new StaticObstacles());

    static SceneObject Ramp(SceneObject place)
    {
        // The corners are lower left, lower right and upper right, so the slope climbs in the
        // driving direction and ends in a sheer drop.
        var half = ItemSizes.Ramp / 2;
        return place.Sprite("Ramp", "obstacles/ramp", RaceOrder.Structures).At(0, half.Y).OnLayer(RaceLayers.Ground)
            .With(new PolygonCollider(-half, half with { Y = -half.Y }, half) { Friction = TrackBuilder.Grip });
    }

    static SceneObject Spout(SceneObject place, Picture picture, SceneObject spray)
    {
        // Well ahead, so that the spray is up while the driver can still see it.
        const float LitFrom = -7;

        place.Sprite("Spout", picture, RaceOrder.Structures);
        // The spray is made by the caller under the same place, while the trigger stands 7 units
        // before it and holds only its particles.
        return place.Trigger("Fire trigger", new Vector2(LitFrom, 0)).With(new fireCollide { fire = spray.Require<Particles>() });
    }

    // Low, so that a truck which leaps the pool leaves it alone.
    static SceneObject Splash(SceneObject place, PoolLook look) => place.Child("Splash trigger").OnLayer(RaceLayers.Markers).With(
        new BoxCollider(new Vector2(0.2f, 0.4f)) { IsTrigger = true },
        new fireCollide { fire = RaceEffects.Splash(place, look).Require<Particles>() });
}
