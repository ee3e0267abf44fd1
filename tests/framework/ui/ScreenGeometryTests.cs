/*
 * Checks what depends on the screen: camera size, alignment to the view and the safe area, the
 * orientation event and the quality menu. The tests set the simulated host's screen first and
 * build the scene afterwards, because the components take their measures as they wake; the
 * orientation test instead changes the screen under a running game. The quality test launches
 * twice on one device to see what is kept.
 */
using Kelo;
using Kelo.Utility;
using TruckRally.Content;
using static TruckRally.Tests.UiFixtures;

namespace TruckRally.Tests;

public class ScreenGeometryTests
{
    /// <summary>
    /// The size does not simply grow as the screen gets squarer: 16:10 gives 5.556 and 4:3 gives
    /// 5.714, but 5:4 and portrait keep the 5 that the camera was created with.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 5)]
    [InlineData(2340, 1080, 4.507f)]
    [InlineData(1280, 800, 5.556f)]
    [InlineData(1024, 768, 5.714f)]
    [InlineData(1280, 1024, 5)]
    [InlineData(1080, 1920, 5)]
    public void The_camera_is_sized_for_the_shape_of_the_screen(int width, int height, float size) => Device.Once(game =>
    {
        game.Host.ScreenSize = (width, height);

        var camera = SceneObject.Create("World").Camera("Camera", size: 5).With(new SmartAspectRatio());

        Assert.Equal(size, camera.Require<Camera>().Size, 0.001f);
    });

    [Fact]
    public void Things_align_to_the_view_and_the_safe_area_as_their_scene_wakes() => Device.Once(game =>
    {
        (game.Host.ScreenSize, game.Host.SafeArea) = ((2000, 1000), new Rect(100, 50, 1900, 950));
        var root = new SceneObject("World");
        var edge = root.Child("Edge").At(0, 3).Add(new Alignment { hAlign = Alignment.hAlignment.right, xOffset = -1 });
        var safe = root.Child("Safe").Add(new SafeAreaAlignment
        {
            hAlign = SafeAreaAlignment.hAlignment.left,
            vAlign = SafeAreaAlignment.vAlignment.bottom,
        });
        root.Camera("Camera", size: 5).At(20, 0);
        root.Canvas("Canvas").Group("Inside", Anchor.Fill).With(new SafeAreaContainer { ignoreY = true });

        // The tree enters the scene only when complete, so the aligned objects wake with their
        // fields set and a camera to measure by, although the camera was added after them.
        Stage.ActiveScene.Add(root);
        // This turns the position back into offsets, counted in half views from the camera: (29 -
        // 20) / 10 = 0.9 and 3 / 5 = 0.6.
        edge.GetRelativePosition();

        // Size 5 on a 2:1 screen shows 20 by 10 units, so around x = 20 the right edge is 30, and
        // the offset of -1 gives 29. The height of 3 is kept, as no vertical alignment was asked
        // for.
        Assert.Equal(new Vector3(29, 3, 0), edge.Transform.Position);
        Assert.Equal((0.9f, 0.6f), (edge.xOffset, edge.yOffset));
        // One unit is 100 pixels here, so the safe area begins 1 unit from the left edge at 10 and
        // 0.5 above the bottom at -5.
        Assert.Equal(new Vector3(11, -4.5f, 0), safe.Transform.Position);
        AssertAt(new Rect(100, 0, 1900, 1000), game.Find("Inside"));
    });

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Turning_the_device_is_told_only_in_an_app_that_turns(bool turns, int expected) => Device.Once(game =>
    {
        var told = 0;
        Screen.TurnsWithDevice = turns;
        OrientationMonitor.OnOrientationChanged += () => told++;

        game.Host.ScreenSize = (720, 1280);
        game.Step(3);

        Assert.Equal(expected, told);
    });

    [Fact]
    public void The_quality_level_stops_at_its_ends_applies_on_closing_and_survives_a_restart()
    {
        // The device outlives both launches, so what the first game stores is there for the
        // second.
        using var device = new Device();
        device.Launch(game =>
        {
            var menu = ShowQualityMenu(game);
            game.Tap("More");
            game.Tap("Less");
            // The level starts at 2, its upper end, so More changes nothing and Less selects 1,
            // Medium. The applied level stays at 2 until the menu is switched off.
            Assert.Equal(("Medium", 2), (game.TextOf("Level"), Quality.Level));
            menu.SetActive(false);
            Assert.Equal(1, Quality.Level);
            game.Step();
        });

        device.Launch(game =>
        {
            ShowQualityMenu(game);
            Assert.Equal(1, Quality.Level);
        });
    }

    /// <summary>
    /// The out variables are filled while the row's arguments are evaluated, before the menu's
    /// initializer reads them.
    /// </summary>
    static SceneObject ShowQualityMenu(RunningGame game) => game.Show(Ui.Row("Quality", 0,
            Plate("Less").With(new PointerClickHandler(), out var less),
            Ui.Box("Level", 200, 100).With(new Label(), out var level).Holding(Plate("Bar").As(out var bar)),
            Plate("More").With(new PointerClickHandler(), out var more))
        .With(new QualitySettingsMenu
        {
            levelName = level,
            fillProgress = bar.Require<UiRect>(),
            increaseLevel = more,
            decreaseLevel = less,
        }));
}
