namespace TruckRally.Content;

/// <summary>Builds a world's parallax layers.</summary>
static class BackdropBuilder
{
    const int TilesPerLayer = 4;

    // How far a layer that passed as fast as the road would sink while the camera climbs from lowest to highest.
    const float Sinking = 2.4f;
    const float LeastClimb = 14;

    // Wider and deeper than a camera will ever see, however far the layer has drifted.
    static readonly Rect Everywhere = new(-100, -30, 2000, 30);

    public static ParalaxBackground Build(
        SceneObject distance, Camera camera, World world, SharedTint glows, float lowestY, float highestY)
    {
        var backdrop = distance.Child("Backdrop");

        // The last layer is the one that keeps its height, and that should be the farthest.
        var nearToFar = Enumerable.Range(0, world.Layers.Length).Reverse().Select(i => Layer(backdrop, world, i, glows)).ToArray();
        return backdrop.OnLayer(Scenery.BackgroundLayer).Add(new ParalaxBackground
        {
            Cam = camera,
            ActionCamT = camera.Transform,
            Paralaxers = nearToFar,
            min_y = lowestY,
            max_y = MathF.Max(highestY, lowestY + LeastClimb),
        });
    }

    static ParalaxPlan Layer(SceneObject backdrop, World world, int index, SharedTint glows)
    {
        var layer = world.Layers[index];
        var order = SceneryOrder.Backdrop + index;
        var pictures = Array.ConvertAll(layer.Pictures, world.Art);
        var group = backdrop.Child(layer.Pictures[0]).At(0, layer.Foot);
        var below = FillBelow(layer, world.Layers.ElementAtOrDefault(index + 1));
        group.Child("Fill").With(new ColorBand { Area = below, Color = layer.Fill, Order = order });

        var tiles = new Sprite[TilesPerLayer];
        for (var i = 0; i < tiles.Length; i++)
        {
            var variant = i % pictures.Length;
            var tile = group.Sprite("Tile", pictures[variant], order).At(i * pictures[0].WorldSize.X, 0);
            if (layer.Lights is { } lights)
                tile.Child("Lights").With(glows.Share(new Sprite(world.Art(lights[variant])) { Order = order, IsLit = false }));
            tiles[i] = tile.Require<Sprite>();
        }

        return group.Add(new AlternatingPlan
        {
            // A plan multiplies its motion by the length of a frame.
            secondPlanParalax = layer.Drift / (float)Clock.FrameLength,
            y_max_shift = Sinking * world.Layers[0].Drift,
            Overlap = 0,
            Offset = new Vector2(0, layer.Foot),
            Sprites = pictures,
            BackgroundGroup = group.Transform,
            BacksSR = tiles,
        });
    }

    // Only down to where the next layer is sure to cover it: what is drawn twice costs most of a frame.
    static Rect FillBelow(BackdropLayer layer, BackdropLayer? nearer)
    {
        const float UnderPicture = 0.05f;

        var depth = nearer is null ? Everywhere.Height : layer.Foot - nearer.Foot + Sinking * (nearer.Drift - layer.Drift);
        return Everywhere with { Y = -depth, Height = depth + UnderPicture };
    }

    /// <summary>Keeps each tile's own picture. Left to chance, a slow layer would show its first one for the whole race.</summary>
    sealed class AlternatingPlan : ParalaxPlan
    {
        // Tiles are stretched over their seams: a plan's own overlap opens a gap once more than two tiles go round.
        const float SeamCover = 1.001f;

        protected override void SpawnDecoration(int tile)
        {
            for (var i = 0; i < BacksSR.Length; i++)
            {
                BacksSR[i].Picture = Sprites[i % Sprites.Length];
                BacksSR[i].Object.Scaled(SeamCover, 1);
            }
        }
    }
}
