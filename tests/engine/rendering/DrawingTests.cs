/*
 * Draws small scenes and judges them by the pixels of a captured frame. World gives a root with a
 * camera, Square adds a coloured band to it, and ColorAt captures a new frame and looks up one
 * world point through the main camera. Two tests instead compare whole captures byte by byte, once
 * with a drawing shortcut in use and once with the pictures turned so slightly that they are drawn
 * in full.
 */
using TruckRally.Content;

namespace TruckRally.Tests;

public class DrawingTests
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Order_beats_depth_and_nothing_behind_the_camera_shows() => Device.Once(game =>
    {
        var world = World();
        // Red at depth -1 lies nearer the camera than green at 0, so it wins while their orders
        // are equal. Blue has the highest order of the three, and its depth of -15 is what must
        // keep it out of sight.
        Square(world, Red).AtDepth(-1);
        var green = Square(world, Green);
        Square(world, Blue).AtDepth(-15).Require<ColorBand>().Order = 9;
        Assert.Equal(Red, ColorAt(game, 0, 0));

        // Now green outranks red by order although it still lies farther away.
        green.Require<ColorBand>().Order = 1;
        Assert.Equal(Green, ColorAt(game, 0, 0));
    });

    [Fact]
    public void A_dark_light_leaves_its_ambient_floor_on_its_own_layers_only() => Device.Once(game =>
    {
        // With no intensity the ambient part is all that lights layer 3, so red 1 becomes 1 × 0.4
        // = 0.4. The second square stays on its default layer and must keep its full colour.
        var world = World().With(new Light { Intensity = 0, Ambient = new Color(0.4f, 0.4f, 0.4f), Layers = LayerSet.Of(3) });
        Square(world, Red).At(-2, 0).OnLayer(3);
        Square(world, Red).At(2, 0);

        Assert.Equal(new Color(0.4f, 0, 0), ColorAt(game, -2, 0));
        Assert.Equal(Red, ColorAt(game, 2, 0));
    });

    [Fact]
    public void Terrain_is_sky_above_its_surface_and_bands_below() => Device.Once(game =>
    {
        var style = new TerrainStyle { Edge = Color.White, Bands = [new TerrainBand(Green, Depth: 1)], Bedrock = Red };
        World().With(new Terrain([new(-20, 0), new(0, 0), new(0, 2), new(20, 2)], style));

        // The surface is at 0 on the left and at 2 on the right, with a green band 1 deep over red
        // bedrock. At x = 3 the point 1.5 is half a unit down and green, while 0 is two units down
        // and red.
        Assert.Equal(
            [Color.Black, Green, Red, Green, Red],
            [ColorAt(game, -3, 1), ColorAt(game, -3, -0.5f), ColorAt(game, -3, -3), ColorAt(game, 3, 1.5f), ColorAt(game, 3, 0)]);
    });

    [Fact]
    public void A_missing_picture_is_named_once_and_the_rest_is_drawn() => Device.Once(game =>
    {
        var world = World();
        world.Sprite("First", "no/such-picture");
        world.Sprite("Second", "no/such-picture");
        world.Sprite("Box", "obstacles/box").At(3, 0);

        // Each ColorAt draws the scene again, so the single error below holds across two sprites
        // and two frames.
        Assert.Equal(Color.Black, ColorAt(game, 0, 0));
        Assert.NotEqual(Color.Black, ColorAt(game, 3, 0));
        Assert.Contains("no/such-picture", Assert.Single(game.Errors));
    });

    [Fact]
    public void A_large_picture_drawn_in_patches_looks_as_it_does_drawn_whole() => Device.Once(game =>
    {
        var backdrop = World().Sprite("Backdrop", "worlds/farm/middle-1").Tinted(new Color(0.9f, 0.7f, 0.5f));
        // Without this check the comparison would prove nothing for a picture that has no patches,
        // as both captures would then be drawn whole.
        Assert.NotNull(backdrop.Require<Sprite>().Picture!.Rasters!.For(0.72f)!.Patches);
        using var patched = game.Host.Capture();

        // The least turn makes the painter draw it whole.
        backdrop.Turned(0.00001f);
        using var whole = game.Host.Capture();

        // A byte may differ by up to 3 of 255, which leaves room for rounding between the two ways
        // of drawing.
        var differing = patched.Bitmap.Bytes.Zip(whole.Bitmap.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 3);
        Assert.Equal(0, differing);
    });

    /// <summary>
    /// The tiles stand 23.99 apart in the first row, where they meet, and 24.08 apart in the
    /// second, where the sky must show through the gap.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 24)]
    [InlineData(-0.05f, 24.03f)]
    public void What_opaque_things_hide_is_left_undrawn_and_the_rest_looks_the_same(
        float firstEnd, float secondEnd) => Device.Once(game =>
    {
        // A sky behind two backdrop tiles that meet in the view or leave a gap, over a band that fills below them.
        game.Host.ScreenSize = (1280, 720);
        var world = World();
        // The orders stack the sky at -3, the tiles at -2 and the fill at -1. The fill's top is at
        // -20 + 18.2 = -1.8.
        world.Child("Sky").With(new ColorBand { Area = new Rect(-20, -20, 40, 40), Color = Red, Order = -3 });
        world.Child("Fill").With(new ColorBand { Area = new Rect(-20, -20, 40, 18.2f), Color = Blue, Order = -1 });
        var tiles = new[] { firstEnd, secondEnd }
            .Select(x => world.Sprite("Tile", "worlds/farm/middle-1", order: -2).At(x, -2)).ToArray();

        // What a picture hides is known once its pixels have been made.
        game.Host.Capture().Dispose();
        using var hidden = game.Host.Capture();

        // A turned picture is drawn whole and hides nothing.
        foreach (var tile in tiles)
            tile.Turned(0.00001f);
        using var drawnAll = game.Host.Capture();

        var differing = hidden.Bitmap.Bytes.Zip(drawnAll.Bitmap.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 3);
        Assert.Equal(0, differing);
        // The tiles are still turned, so this reads the full drawing. As both captures agree, it
        // also shows that the sky was not skipped in the first one.
        Assert.Equal(Red, ColorAt(game, 0, 4.5f));
    });

    [Fact]
    public void The_screen_is_cleared_unless_nothing_of_it_shows() => Device.Once(game =>
    {
        var world = World();
        // The two bands meet at 0 and together fill the view, so no background is left to see.
        var top = world.Child("Top").With(new ColorBand { Area = new Rect(-20, 0, 40, 20), Color = Green });
        world.Child("Bottom").With(new ColorBand { Area = new Rect(-20, -20, 40, 20), Color = Blue });
        Assert.Equal(Green, ColorAt(game, 0, 2));

        // Raising the upper band opens a strip from 0 to 3. The point at 2 was green in the frame
        // before, so black there shows that the old pixels were cleared away.
        top.Require<ColorBand>().Area = new Rect(-20, 3, 40, 20);
        Assert.Equal([Color.Black, Green], [ColorAt(game, 0, 2), ColorAt(game, 0, 4)]);
    });

    [Theory]
    [InlineData(2, 100)]
    [InlineData(0, 35)]
    public void Particles_come_at_a_rate_scaled_by_quality_and_live_out_their_lives(int quality, int expected) => Device.Once(game =>
    {
        // The level scales the rate: over one second level 2 gives all 100 particles and level 0
        // gives 35. It is set before the particles are added.
        Quality.Level = quality;
        var dust = World().Add(new Particles("effects/dust") { Rate = 100, Lifetime = 2, PlaysWhenEnabled = true });

        game.Run(1);
        dust.Stop();
        game.Run(0.5f);
        // Half a second after the stop none has reached its lifetime of 2 seconds, so the count is
        // still all that were born. One fewer is allowed for where the frames fall.
        Assert.InRange(dust.Count, expected - 1, expected);

        // By now 3.5 seconds have passed, and even a particle born at the end of the first second
        // was due to go at 3.
        game.Run(2);
        Assert.Equal(0, dust.Count);
    });

    static SceneObject World()
    {
        var world = SceneObject.Create("World");
        world.Camera("Camera", size: 5);
        return world;
    }

    static SceneObject Square(SceneObject world, Color color) =>
        world.Child("Square").With(new ColorBand { Area = new Rect(-1, -1, 2, 2), Color = color });

    /// <summary>
    /// Captures anew at each call, so changes made since the last reading are seen. It needs a main
    /// camera, which World supplies, and a point that lies inside the view.
    /// </summary>
    static Color ColorAt(RunningGame game, float x, float y)
    {
        using var shot = game.Host.Capture();
        var point = Camera.Main!.WorldToScreen(new Vector2(x, y));
        return shot[(int)point.X, (int)point.Y];
    }
}
