/*
 * Tests the component that stretches a sprite over a part of the camera's view, given by anchors
 * from 0 to 1 and by offsets. Fitter builds the scene with or without a canvas, which decides the
 * unit of the offsets, and Covers compares the sprite's bounds in the world, so the scale of the
 * parent must have been made up for.
 */
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Tests;

public sealed class AnchoredFitterTests
{
    // On the 1280x720 screen this makes a world unit 100 pixels.
    const float CameraSize = 3.6f;

    [Fact]
    public void It_fills_its_part_of_the_view_under_a_parent_whose_scale_changes() => Device.Once(game =>
    {
        var fitter = Fitter(game, onCanvas: false);
        // Size 3.6 around (10, 2) shows x from 3.6 to 16.4 and y from -1.6 to 5.6.
        Covers(new Rect(3.6f, -1.6f, 12.8f, 7.2f), fitter);

        (fitter.anchorLeft, fitter.anchorTop, fitter.offsetRight, fitter.offsetBottom) = (0.5f, 1.5f, 40, 20);
        fitter.Object.Parent!.Scaled(2, 0.5f);
        game.Step();
        // The left anchor of 0.5 gives 3.6 + 6.4 = 10, and 40 pixels off the right give 16.4 - 0.4
        // = 16. The top anchor of 1.5 is held to 1, so the top stays at 5.6.
        Covers(new Rect(10, -1.4f, 6, 7), fitter);

        fitter.Object.Parent!.Scaled(0, 1);
        game.Step();
        // No scale can make up for a parent scaled to 0, so the fitter takes 0 for both axes
        // rather than an infinite value.
        Assert.Equal(new Vector3(0, 0, 1), fitter.Transform.LocalScale);
    });

    [Fact]
    public void With_a_canvas_offsets_are_canvas_units_and_a_new_screen_needs_forcing() => Device.Once(game =>
    {
        var fitter = Fitter(game, onCanvas: true);
        fitter.offsetLeft = 150;
        game.Host.ScreenSize = (1680, 720);
        game.Step();
        // On this canvas 150 units are 100 pixels, or 1 world unit, so the left edge moves from
        // 3.6 to 4.6. The step alone does not take up the wider screen.
        Covers(new Rect(4.6f, -1.6f, 11.8f, 7.2f), fitter);

        fitter.ForceRescale();
        // The view is now 16.8 wide and starts at 10 - 8.4 = 1.6; the offset adds 1.
        Covers(new Rect(2.6f, -1.6f, 15.8f, 7.2f), fitter);

        (fitter.anchorRight, fitter.anchorLeft) = (0.5f, 0.8f);
        // The left anchor, set last to 0.8, pushes the right one along from 0.5, so the two never
        // cross.
        Assert.Equal(new Vector2(0.8f), fitter._xAnchor);
    });

    [Fact]
    public void Without_a_sprite_it_turns_its_object_off() => Device.Once(game =>
    {
        Assert.False(SceneObject.Create("Bare").With(new AnchoredFitter()).IsActive);
        Assert.Equal(["No sprite found on this game object. Turning it off!"], game.Errors);
    });

    static AnchoredFitter Fitter(RunningGame game, bool onCanvas)
    {
        var root = SceneObject.Create("Scene");
        root.Camera("Camera", CameraSize).At(10, 2);
        var canvas = onCanvas ? root.CameraCanvas("Canvas").Require<UiCanvas>() : null;
        var fitter = root.Child("Holder").Sprite("Wall", "ui/well")
            .Add(new AnchoredFitter { _xAnchor = new(0, 1), _yAnchor = new(0, 1), _canvas = canvas });
        game.Step();
        return fitter;
    }

    static void Covers(Rect expected, AnchoredFitter fitter)
    {
        var bounds = fitter.Object.Require<Sprite>().Bounds;
        // Adds up how far the two corners are off, so position and size are checked with one
        // tolerance.
        Assert.True((bounds.Min - expected.Min).Length() + (bounds.Max - expected.Max).Length() < 0.001f, $"{bounds}");
    }
}
