/*
 * Checks what the UI really paints, by reading single pixels from a captured screen, and what
 * drawing costs in memory. Plates are white on a black background and stand at the centre of 1920
 * by 1080 unless moved, so a pixel's colour tells whether something covers it. Captures are
 * disposed of after use.
 */
using TruckRally.Content;
using static TruckRally.Tests.UiFixtures;

namespace TruckRally.Tests;

public class UiDrawingTests
{
    [Theory]
    [InlineData(ImageFill.FromLeft, 0.5f, "#.#.")]
    [InlineData(ImageFill.Clockwise, 0.25f, ".#..")]
    [InlineData(ImageFill.CounterClockwise, 0.75f, "#.##")]
    [InlineData(ImageFill.Clockwise, 0, "....")]
    public void A_fill_uncovers_its_share_of_the_quarters(ImageFill fill, float amount, string quarters) => Device.Once(game =>
    {
        game.Show(Plate("Gauge").Filled(fill, amount));

        using var shot = game.Host.Capture();

        // The order is upper left, upper right, lower left, lower right. Round fills start at the
        // top: a clockwise quarter is the upper right one, ".#..".
        Color[] seen = [shot[910, 590], shot[1010, 590], shot[910, 490], shot[1010, 490]];
        Assert.Equal(quarters, string.Concat(seen.Select(color => color == Color.White ? '#' : '.')));
    });

    [Fact]
    public void Groups_fade_and_masks_clip_what_is_below_them() => Device.Once(game =>
    {
        game.Show(Ui.Box("Window", 100, 100).With(new Mask(), new UiGroup { Alpha = 0.5f }).Holding(Plate("Big", 400, 400)));

        using var shot = game.Host.Capture();

        // White at half alpha over black gives 0.5.
        Assert.Equal(0.5f, shot[960, 540].R, 0.01f);
        // The window ends at x = 1010, so this point lies outside the mask though well within Big.
        Assert.Equal(Color.Black, shot[1020, 540]);
    });

    [Fact]
    public void A_pressed_button_sinks_even_in_a_pause_and_keeps_its_touch_area() => Device.Once(game =>
    {
        var clicked = false;
        game.Show(Plate("Button").OnClick(() => clicked = true));
        // The plate reaches to x = 1060, so this point is 4 pixels inside its edge and is bare
        // once the button has shrunk by a little more than that.
        var edge = new Vector2(1056, 540);
        Clock.Scale = 0;

        game.Press(edge);
        // Game time stands still here, so the sinking has to run on real time.
        game.Run(0.1f);
        using (var shot = game.Host.Capture())
            Assert.Equal(Color.Black, shot[1056, 540]);
        // The picture no longer covers this point, but the release still has to count as inside
        // for the click to come.
        game.Release(edge);

        Assert.True(clicked);
    });

    [Fact]
    public void An_unchanged_screen_with_a_finger_on_it_allocates_nothing() => Device.Once(game =>
    {
        // The screen mixes a layout row, a partial fill, a held key and labels with tags, outline
        // and shadow, so all of these must draw without allocating.
        game.Show(
            Ui.Row("Row", 10, Plate("Gas").OnClick(() => { }).BoundTo(Key.Right), Plate("Gauge").Filled(ImageFill.Clockwise, 0.3f)),
            Ui.Label("Score", "<b>120</b> points", 60).Outlined(Color.Black, 4).Shadowed(Color.Black, 4),
            Ui.Label("Count", "120", 60).Outlined(Color.Black, 4));
        using var pixels = new SkiaSharp.SKBitmap(16, 16);
        using var canvas = new SkiaSharp.SKCanvas(pixels);
        using var painter = new Painter(canvas);
        game.SetKey(Key.Right, down: true);
        // The first round lets one-time work such as compilation and filling caches happen before
        // the measurement begins.
        DrawFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawFrames();

        // The counter covers this thread alone; allocations on other threads would not show.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void DrawFrames()
        {
            for (var frame = 0; frame < 20; frame++)
                GameLoop.RunFrame(Clock.FrameLength, painter);
        }
    });
}
