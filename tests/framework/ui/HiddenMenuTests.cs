/*
 * Checks the hidden menu from end to end: the taps on the version text, the access code, the
 * buttons and text it builds, extensions, and the overlay that stays after the menu closes. Most
 * tests boot into the main menu, reach the menu through TapVersion or OpenMenu and press its
 * buttons by caption with TapCaption. The nested Extensions class adds working and failing
 * extensions, but only for the test that names this assembly as the game's. Times, taps and screen
 * positions matter, so the helpers step a few frames after each action.
 */
using Kelo;
using Kelo.Audio;
using Kelo.SceneManagement;
using Kelo.Utility;
using TruckRally.Game;
using TruckRally.Providers;

namespace TruckRally.Tests;

public class HiddenMenuTests
{
    // The overlay's widgets on a screen of 1280 by 720.
    static readonly Vector2 OverlayButton = new(50, 340);
    static readonly Vector2 ErrorsButton = new(50, 295);
    static readonly Vector2 CopyButton = new(50, 250);

    [Fact]
    public void Six_taps_and_the_code_open_the_menu_with_every_extension_and_Close_returns() => Device.Once(game =>
    {
        game.WithFile("settings.json", """{ "hiddenMenu": { "accessCode": "9137" } }""").BootInto(Scenes.MainMenu).Run(6);
        game.Host.GraphicsMemory = "8192 MB";
        var log = game.RecordLog();
        TapVersion(game, 5);
        // Five taps are one short; the sixth opens the gate.
        Assert.False(game.IsShown("AccessGate"));
        TapVersion(game, 1);
        Assert.Equal(["HiddenMenu"], Stage.LoadedScenes.Select(scene => scene.Name));

        // Three digits are not enough, and the menu must stay shut. The field keeps them, so after
        // it is tapped again "x7" adds only the 7 and completes 9137, shown as four dots.
        game.Type("913");
        TapCaption(game, "Enter");
        Assert.False(HiddenInformation.isOpened);
        game.Tap("InputField");
        game.Type("x7");
        Assert.Equal("••••", game.TextOf("InputField"));
        TapCaption(game, "Enter");

        string[] controls =
            ["Rate app", "Test Helper", "Clear data", "Close", "Unlock progress", "Debug Ads", "Test Push", "Interstitial"];
        // Existence is not enough: each control needs a point that a touch can reach.
        Assert.All(controls, caption => Assert.NotNull(KeyBinding.ReachablePoint(Captioned(caption))));
        Assert.Equal([4, 7], RowLengths(game));
        var info = game.TextOf("Content/Text").Split('\n');
        Assert.Equal("com.example.truckrally: <b>1.0.0</b>", info[0]);
        Assert.EndsWith(" GPU: 8192 MB", info[2]);
        Assert.StartsWith($"<b>{Sdk.Ads.Label} {Sdk.Ads.Version}</b>|Audience:<b>", info[3]);
        Assert.Contains(info, line => line.StartsWith("Rate Me after: <b>Level_0 ") && line.EndsWith("With interval: <b>65</b> sec"));
        Assert.Contains(info, line => line.StartsWith("Notifications: 1 "));

        TapCaption(game, "Close");
        Assert.Equal(Scenes.MainMenu, SceneLoader.GetCurrentScene());
        Assert.True(game.CanTouch("Settings"));
        // The access code must not reach the log, neither from the wrong try nor from the right
        // one.
        Assert.DoesNotContain(log, line => line.Contains("9137"));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Rate_app_shows_the_store_sheet_and_nothing_complains_when_it_is_sent() => Device.Once(game =>
    {
        OpenMenu(game.BootInto(Scenes.MainMenu));

        TapCaption(game, "Rate app");
        game.RunUntil(() => game.CanTouch("Sheet/Stars/Star5"), limit: 1.5f);
        // The star can be touched before the sheet is given this extra half second.
        game.Run(0.5f);
        game.Tap("Sheet/Stars/Star5");
        game.Tap("Submit");
        game.Step(2);

        Assert.Equal(["5"], game.Entries("store", "review_sent", "stars"));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Slow_taps_do_not_count_and_Cancel_returns_from_the_gate() => Device.Once(game =>
    {
        TapVersion(game.BootInto(Scenes.MainMenu), 5);
        game.Run(8);
        // Ten taps have been made, but the pause of 8 seconds discards the first five. The single
        // tap further down is the sixth of the new series.
        TapVersion(game, 5);
        Assert.False(game.IsShown("AccessGate"));

        TapVersion(game, 1);
        TapCaption(game, "Cancel");
        Assert.Equal(Scenes.MainMenu, SceneLoader.GetCurrentScene());
        Assert.False(game.IsShown("AccessGate"));
    });

    [Fact]
    public void Taps_of_two_fingers_that_overlap_count_once_each() => Device.Once(game =>
    {
        game.BootInto(Scenes.MainMenu);
        // Two overlapping pairs make four taps. One more gives five and the gate stays shut; the
        // next opens it, so no tap was lost or counted twice.
        for (var pair = 0; pair < 2; pair++)
        {
            game.Press("Version", finger: 0);
            game.Press("Version", finger: 1);
            game.Lift(0);
            game.Lift(1);
        }

        Assert.False(game.IsShown("AccessGate"));
        TapVersion(game, 1);
        Assert.False(game.IsShown("AccessGate"));
        TapVersion(game, 1);
        Assert.True(game.IsShown("AccessGate"));
    });

    [Fact]
    public void A_failing_extension_is_logged_and_takes_no_room() => Device.Once(game =>
    {
        game.BootInto(Scenes.MainMenu);
        // On a narrow upright screen the buttons break into rows of at most four.
        game.Host.ScreenSize = (720, 1280);
        // Extensions are looked up in this assembly, so the nested class below takes the place of
        // the game's own.
        SceneLoaderBase.GameAssembly = typeof(Extensions).Assembly;
        // The first handler throws, and the second must still run and add its row.
        HiddenInformation.onCreateGUI += _ => throw new InvalidOperationException();
        HiddenInformation.onCreateGUI += column => CanvasConstructor.AddHorizontal(column);
        OpenMenu(game);

        // Ten buttons fill 4, 4 and 2; the two empty rows come from the second handler and from
        // Line. The broken button leaves no gap.
        Assert.Equal([4, 4, 2, 0, 0], RowLengths(game));
        Assert.Equal(5 * 70, game.Find("Content/Vertical").Require<UiRect>().Size.Y);
        // That is 535, with the 350 of the five rows just checked as its last part.
        Assert.Equal(5 + 6 * 30 + 5 * 70, Extensions.HeightAtBlock);
        // One error each for the throwing handler, BrokenUtility and BrokenBlock.
        Assert.Equal(3, game.Errors.Count);
        Assert.Contains(game.Errors, error => error.Contains(
            "Hidden menu attach GUIBlock extension failed. Target: TruckRally.Tests.HiddenMenuTests+Extensions.BrokenBlock"));
    });

    [Fact]
    public void Test_Push_quits_and_its_notification_is_shown_in_the_next_run()
    {
        // Both launches share one device, so the notification scheduled in the first is still
        // there in the second.
        using var device = new Device();
        device.Launch(game =>
        {
            OpenMenu(game.BootInto(Scenes.MainMenu));
            TapCaption(game, "Test Push");
            Assert.True(game.Host.WantsToQuit);
        });
        device.Launch(game =>
        {
            // The clock moves on before the boot, so the notification is already due when the menu
            // opens.
            game.Host.Now += TimeSpan.FromMinutes(1);
            game.BootInto(Scenes.MainMenu).Run(2);
            Assert.Equal("Test message", game.TextOf("Card/Message"));
        });
    }

    [Fact]
    public void The_overlay_outlasts_the_menu_steps_the_time_scale_and_collects_errors() => Device.Once(game =>
    {
        OpenMenu(game.BootInto(Scenes.MainMenu));
        TapCaption(game, "Test Helper");
        TapCaption(game, "Close");

        var scales = new SortedSet<float>();
        // The finger slides right in steps of 7 pixels. The set drops repeated values, which
        // leaves just the distinct scales, half a unit apart from 0 to 3.
        game.Press(OverlayButton with { X = 110 });
        for (var x = 110; x < 400; x += 7)
        {
            game.Move(OverlayButton with { X = x });
            scales.Add(Clock.Scale);
        }

        game.Lift();
        Assert.Equal([0, 0.5f, 1, 1.5f, 2, 2.5f, 3], scales);
        Assert.All(AudioControllerBase.GetGroups(), group => Assert.True(group.HandleTimeScale));

        Log.Warning("Harmless");
        // The warning is not collected. Of the trace, the blank line is skipped and the first
        // three entries are kept, so D is missing from the copy.
        Log.Error("Broken\n   at A\n\n   at B\n   at C\n   at D");
        game.Tap(CopyButton);
        Assert.Equal("-- Broken\n > at A\n > at B\n > at C\n\n", game.Host.Clipboard);

        game.Tap(ErrorsButton);
        // While the list of errors is open the game's own touch handling is off, so taps cannot
        // reach what lies beneath. A tap elsewhere closes the list and turns it on again.
        Assert.False(PointerRouter.Current!.Enabled);
        game.Tap(new Vector2(300, 700));
        Assert.True(PointerRouter.Current.Enabled);

        var dragged = new Vector2(300, 100);
        // Emptied first, so the text found later must come from the button at its new place.
        // Dragging one button moves the whole overlay by the same amount.
        game.Host.Clipboard = "";
        game.Drag(OverlayButton, OverlayButton + dragged);
        game.Tap(CopyButton + dragged);
        Assert.StartsWith("-- Broken", game.Host.Clipboard);

        OpenMenu(game);
        TapCaption(game, "Test Helper");
        // The same button switches the overlay off when it is already there.
        Assert.Null(ServiceContainer.gameObject.Get<HiddenInformation.TestHelper>());
    });

    /// <summary>
    /// The limit for orange is exclusive: 49 is coloured and 50 is plain.
    /// </summary>
    [Theory]
    [InlineData(14, "<color=red> FPS: 14</color>")]
    [InlineData(49, "<color=orange> FPS: 49</color>")]
    [InlineData(50, " FPS: 50")]
    public void A_low_frame_rate_stands_out(int fps, string shown) =>
        Assert.Equal(shown, HiddenInformation.TestHelper.DescribeFrameRate(fps));

    static void TapVersion(RunningGame game, int times)
    {
        for (var tap = 0; tap < times; tap++)
            game.Tap("Version");
        // The gate needs a few frames to appear after the last tap.
        game.Step(3);
    }

    /// <summary>
    /// Starts from the main menu. It types the code that holds when settings.json sets no other, so
    /// a test with its own accessCode cannot use it.
    /// </summary>
    internal static void OpenMenu(RunningGame game)
    {
        TapVersion(game, 6);
        game.Type("2580");
        game.Tap(Key.Enter);
        game.Step(10);
    }

    /// <summary>
    /// Single throws when no label or more than one has the caption. The label's parent is
    /// returned, since that is the control to tap.
    /// </summary>
    static SceneObject Captioned(string caption) => Stage.FindAll<Label>().Single(label => label.Text == caption).Object.Parent!;

    internal static void TapCaption(RunningGame game, string caption)
    {
        // Fails when the control is covered or off screen, so each use also proves that it can be
        // reached.
        game.Tap(KeyBinding.ReachablePoint(Captioned(caption))!.Value);
        game.Step(10);
    }

    static IEnumerable<int> RowLengths(RunningGame game) => game.Find("Content/Vertical").Children.Select(row => row.Children.Count);

    /// <summary>Found by the menu only when the tests stand in for the game.</summary>
    public static class Extensions
    {
        public static float HeightAtBlock { get; private set; }

        [HiddenMenuExtension(HiddenMenuExtension.Utility, priority: 200)]
        static void BrokenUtility(UiRect row) => throw new InvalidOperationException();

        [HiddenMenuExtension(HiddenMenuExtension.GUILine)]
        static void Line(UiRect column) => CanvasConstructor.AddHorizontal(column);

        /// <summary>
        /// Stores the height it was handed, then returns one that is 100 larger.
        /// </summary>
        [HiddenMenuExtension(HiddenMenuExtension.GUIBlock)]
        static float Block(UiRect content, float height) => (HeightAtBlock = height) + 100;

        /// <summary>
        /// Throws instead of returning a height; the error logged for it names this method in full.
        /// </summary>
        [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, priority: 1)]
        static float BrokenBlock(UiRect content, float height) => throw new InvalidOperationException();
    }
}
