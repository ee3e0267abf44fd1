/*
 * Checks where UI rectangles land on the screen, both for anchored items and for children placed
 * by layout groups. A test shows plates through UiFixtures, changes something, steps the game so
 * that the layout catches up, and compares screen areas. Y grows upwards, and a Rect is given by
 * its lower left corner and its size. At 1920 by 1080 one UI unit is one pixel.
 */
using TruckRally.Content;
using static TruckRally.Tests.UiFixtures;

namespace TruckRally.Tests;

public class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. For 960 by 720 that is 0.5
    /// rather than 0.67, and for 1260 by 540 it is 0.5 rather than 0.66.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(960, 720, 0.5f)]
    [InlineData(1260, 540, 0.5f)]
    public void Rectangles_follow_their_anchors_when_the_screen_changes(int width, int height, float scale) => Device.Once(game =>
    {
        game.Show(
            Ui.Group("Corner", Anchor.BottomRight, Plate("Gas").At(-150, 120)),
            Plate("Title", 0, 100).Anchored(Anchor.Across(1)).Pivoted(0.5f, 1),
            Plate("Frame").Stretched(40, 20));

        game.Host.ScreenSize = (width, height);
        game.Step();

        // The centre lies 150 left of the right edge and 120 up. Half the plate's 200 gives a left
        // side at width - 250 and a bottom at 20.
        AssertAt(new Rect(width - 250 * scale, 20 * scale, 200 * scale, 200 * scale), game.Find("Gas"));
        AssertAt(new Rect(0, height - 100 * scale, width, 100 * scale), game.Find("Title"));
        AssertAt(new Rect(40 * scale, 20 * scale, width - 80 * scale, height - 40 * scale), game.Find("Frame"));
    });

    [Fact]
    public void A_rectangle_moved_by_its_transform_stays_anchored_from_there() => Device.Once(game =>
    {
        game.Show(Plate("Sign").Anchored(Anchor.Right));
        var sign = game.Find("Sign");

        // This goes round the anchors, so the rectangle has to turn the new position back into an
        // offset from them.
        sign.Transform.LocalPosition -= new Vector3(300, 0, 0);
        game.Host.ScreenSize = (2520, 1080);
        game.Step();

        Assert.Equal(new Vector2(-300, 0), sign.Require<UiRect>().FromAnchors);
        // The height keeps the scale at 1. The right edge moves to 2520, so the centre is at 2220
        // and the left side at 2120.
        AssertAt(new Rect(2120, 440, 200, 200), sign);
    });

    [Fact]
    public void Layout_groups_place_their_active_children() => Device.Once(game =>
    {
        game.Show(
            Ui.Row("Row", 20, Plate("A", 100, 50), Plate("Hidden").Inactive(), Plate("B", 200, 100)),
            Ui.Group("Column", Anchor.Fill, Plate("Upper"), Plate("Lower"))
                .With(new StackLayout(Axis.Vertical) { SharesSpace = true, Spacing = 20, Padding = 10 }),
            Ui.Group("Grid", Anchor.Center, Plate("First"), Plate("Second"), Plate("Third"))
                .With(new GridLayout(2, new Vector2(100)) { Spacing = 10 }));

        // Hidden takes neither room nor spacing: 100 + 20 + 200 = 320, centred on 960, starts at
        // 800.
        AssertAt(new Rect(800, 515, 100, 50), game.Find("A"));
        AssertAt(new Rect(920, 490, 200, 100), game.Find("B"));
        // Inside the padding 1060 units of height remain. Less the spacing of 20, the two plates
        // share 1040, which is 520 each.
        AssertAt(new Rect(10, 550, 1900, 520), game.Find("Upper"));
        AssertAt(new Rect(10, 10, 1900, 520), game.Find("Lower"));
        AssertAt(new Rect(965, 545, 100, 100), game.Find("Second"));
        // Two columns make the grid 210 wide, from 855 to 1065, so the third plate wraps to the
        // row below the first.
        AssertAt(new Rect(855, 435, 100, 100), game.Find("Third"));
    });

    [Fact]
    public void A_canvas_under_the_camera_hides_what_lies_behind_the_camera() => Device.Once(game =>
    {
        var camera = SceneObject.Create("World").Camera("Camera", size: 5).At(30, 4);
        // The button's depth of -15 outweighs the canvas's 10 and puts it behind the camera.
        camera.WorldCanvas("Table").AtDepth(10).Holding(Plate("Button").At(200, 0).AtDepth(-15).OnClick(() => { }));
        game.Step();
        Assert.False(game.CanTouch("Button"));
        using (var hidden = game.Host.Capture())
            Assert.Equal(Color.Black, hidden[784, 360]);

        game.Find("Button").AtDepth(0);
        game.Step();

        // Depth 0 puts the button in front, at the very pixel that was black before; without this
        // check the earlier black could just mean a wrong spot.
        Assert.Equal(784, game.PointOf("Button").X, 0.01f);
        using var shown = game.Host.Capture();
        Assert.Equal(Color.White, shown[784, 360]);
    });
}
