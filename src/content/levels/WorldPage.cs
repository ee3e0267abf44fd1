namespace TruckRally.Content;

/// <summary>The landscape behind one page of the level list, made of that world's own backdrop and props.</summary>
static class WorldPage
{
    // The worlds are drawn for the race; here they are seen from afar.
    const float LayerScale = 0.54f;
    const float PropScale = 0.55f;
    const float HorizonY = 345;

    // Past the top of a 5:4 screen, the tallest that the game is laid out for, where the canvas reaches 768.
    const float SkyTop = 800;
    const float LandBottom = -480;
    const int LayersShown = 3;

    // Where the props stand, back to front, clear of the road and the buttons. The outer ones show on wide screens only;
    // the first stands in from the edge, as the back button is above it there.
    static readonly Vector2[] Spots =
    [
        new(-990, 140), new(1120, 160), new(-835, 190), new(790, 170),
        new(-1130, -250), new(1110, -300), new(-810, -330), new(860, -245),
        new(-560, -375), new(-320, -365), new(305, -370),
    ];

    // One for each spot.
    static readonly Dictionary<string, string> Props = new()
    {
        ["farm"] = "oak apple-tree sheep haystack scarecrow cow apple-tree sunflowers cow pumpkins flowers",
        ["desert"] = "water-tower saguaro agave rock-stack wagon wind-pump saguaro prickly-pear camel boulders agave",
        ["town"] = "lime-tree blossom-tree bench fountain bus-stop lime-tree blossom-tree balloons ice-cream-cart tulips hydrant",
        ["snow"] = "fir fir crystals igloo reindeer fir festive-fir candy-cane snowman penguins crystals",
        ["beach"] = "hut lifeguard-tower dune-grass surfboards surfboards palm palm parasol sandcastle crab lifebuoy",
    };

    public static SceneObject Build(World world)
    {
        var page = Ui.Group(world.Name, Anchor.Fill).With(new Mask());
        Band(page, $"levels/sky-{world.Name}", Color.White, SkyTop, HorizonY);
        page.Image("Cloud", "sky/cloud-1").Scaled(0.6f).At(-560, 590);
        page.Image("Cloud", "sky/cloud-2").Scaled(0.5f).At(640, 620);

        for (var i = 0; i < LayersShown; i++)
        {
            var layer = world.Layers[i];
            Band(page, null, layer.Fill, FootOf(i) + 1, i + 1 < LayersShown ? FootOf(i + 1) : LandBottom);
            foreach (var (side, picture) in layer.Pictures.Index())
                page.Image("Layer", world.Art(picture)).Pivoted(1 - side, 0).Scaled(LayerScale).At(-side, FootOf(i));
        }

        page.Image("Land", $"levels/land-{world.Name}").Pivoted(0.5f, 0).At(0, LandBottom);
        page.Image("Road", "levels/road").At(0, LevelsScene.RoadY);
        foreach (var (name, spot) in Props[world.Name].Split(' ').Zip(Spots))
            page.Image(name, world.Art($"props/{name}")).Pivoted(0.5f, 0).Scaled(PropScale).At(spot);

        return page.Holding(
            Panels.Ribbon("Name", 640, Lettering.Title("Title", world.Name, 76).Localized($"world_{world.Name}"))
                .Scaled(0.8f).Anchored(Anchor.Top).At(0, -84));
    }

    static float FootOf(int layer) => HorizonY - 48 * layer;

    static void Band(SceneObject page, Picture? picture, Color color, float top, float bottom) =>
        page.Group("Band", Anchor.Across(0.5f)).Sized(0, top - bottom).At(0, (top + bottom) / 2)
            .With(new Image(picture) { Color = color });
}
