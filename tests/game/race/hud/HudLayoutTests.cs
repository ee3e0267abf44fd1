/*
 * Boots a simulated device into the first level and measures where the race HUD puts its buttons,
 * hints and tables. Every run enters through EnterFirstLevel, whose switch string picks the layout
 * variant. Most tests measure right after entering; only the one that leaves the race waits for
 * the start, because it must then pause, finish or lose that race. Sizes are compared as ratios or
 * scaled by the canvas, so the same expectations hold at several resolutions.
 */
using TruckRally.Game;

namespace TruckRally.Tests;

public class HudLayoutTests
{
    /// <summary>
    /// The shapes run from 5:4 (900 / 720 = 1.25) to 21:9 (2520 / 1080 = 2.33).
    /// </summary>
    static readonly (int Width, int Height)[] Screens = [(900, 720), (1024, 768), (1280, 720), (2520, 1080)];
    static readonly string[] Controls = ["Pause", "Brake", "Rocket", "Spring", "TiltBack", "TiltForward", "Gas"];

    /// <summary>
    /// With both switches on, the two factors multiply for the pedals only: Gas and Brake shrink to
    /// 0.7 * 0.65 = 0.455, while Spring and TiltBack stay at 0.7.
    /// </summary>
    [Theory]
    [InlineData("", 1, 1)]
    [InlineData("AB_SmallButtons=2", 0.7f, 0.7f)]
    [InlineData("AB_Pedals=2", 1, 0.65f)]
    [InlineData("AB_SmallButtons=2 AB_Pedals=2", 0.7f, 0.7f * 0.65f)]
    public void Each_variant_scales_its_buttons_and_keeps_the_hints_on_the_gas(string switches, float buttons, float pedals) =>
        Device.Once(game =>
        {
            game.EnterFirstLevel(switches);

            // Dividing by the HUD's own world scale takes out the scaling of the whole canvas and
            // leaves the factor of the variant.
            float ScaleOf(string name) => game.Find(name).Transform.WorldScale.X / game.Find("Hud").Transform.WorldScale.X;
            Assert.All(["Spring", "TiltBack"], name => Assert.Equal(buttons, ScaleOf(name), 0.001f));
            Assert.All(["Gas", "Brake"], name => Assert.Equal(pedals, ScaleOf(name), 0.001f));
            // A pedal that shrinks or moves must take its hints along, to within one unit of the
            // screen.
            Assert.All(["FirstHint", "IdleHint"], hint =>
                Assert.InRange(Vector2.Distance(game.AreaOf(hint).Center, game.PointOf("Gas")), 0, 1));
        });

    [Fact]
    public void Without_rockets_the_spring_takes_their_place()
    {
        // The place is measured in a run of its own and handed out as a plain value, because the
        // second run starts another game with other switches.
        var rocket = Device.Once(game => game.EnterFirstLevel().PointOf("Rocket"));

        Device.Once(game =>
        {
            game.EnterFirstLevel("AB_Rocket=0");
            Assert.False(game.IsShown("Rocket"));
            Assert.InRange(Vector2.Distance(rocket, game.PointOf("Spring")), 0, 1);
        });
    }

    [Fact]
    public void On_every_screen_the_buttons_are_big_and_apart_and_leave_the_banner_its_places() => Device.Once(game =>
    {
        game.EnterFirstLevel();
        foreach (var screen in Screens)
        {
            game.Host.ScreenSize = screen;
            // The canvas needs a step to follow the new screen size before its scale factor and
            // the areas are read.
            game.Step();
            var unit = game.Find("Hud").Require<UiCanvas>().ScaleFactor;
            // In canvas units this is 544 by 132; at a scale factor of 2 it covers 1088 by 264 on
            // the screen.
            var banner = new Vector2(520 + 2 * 12, 120 + 12) * unit;
            // One rectangle fills the corner with the largest coordinates, the other is centred on
            // the edge where y is 0. AdsInTheGameTests expects the banner at these same two places
            // in race scenes.
            Rect[] taken = [new(Screen.Size - banner, banner), new(new Vector2((Screen.Width - banner.X) / 2, 0), banner)];

            foreach (var name in Controls.Concat(["FuelGauge", "Points", "Speedometer", "LevelSign"]))
            {
                var area = game.AreaOf(name);
                Assert.False(taken.Any(area.Overlaps), $"{name} overlaps something at {screen}");
                // Only the controls must be touchable and at least 9% of the screen height wide,
                // which is 64.8 at a height of 720. The gauges and signs merely have to keep
                // clear.
                Assert.True(!Controls.Contains(name) || (game.CanTouch(name) && area.Width >= 0.09f * Screen.Height),
                    $"{name} at {screen}");
                // Each checked area joins the taken ones, so every pair of elements is compared
                // once.
                taken = [.. taken, area];
            }
        }
    });

    [Fact]
    public void The_parked_tables_show_on_no_screen_and_at_no_zoom() => Device.Once(game =>
    {
        game.EnterFirstLevel();
        foreach (var (screen, zoom) in new[] { ((320, 240), 9), ((420, 180), 6), ((120, 400), 9) })
        {
            (game.Host.ScreenSize, Camera.Main!.Size) = (screen, zoom);
            SceneObject[] tables = [game.Find("Result"), game.Find("GameOver")];
            using var with = game.Host.Capture();
            // No step runs between the two captures, so a differing byte can only come from the
            // tables.
            Array.ForEach(tables, table => table.SetActive(false));
            using var without = game.Host.Capture();
            Array.ForEach(tables, table => table.SetActive(true));

            Assert.True(with.Bitmap.Bytes.SequenceEqual(without.Bitmap.Bytes), $"A table shows at {screen}");
            Assert.False(game.CanTouch("Restart"));
        }
    });

    [Theory]
    [InlineData("PausePanel/Menu", Scenes.MainMenu)]
    [InlineData("PausePanel/Levels", Scenes.Levels)]
    [InlineData("Result/Restart", Scenes.Level_0)]
    [InlineData("Result/Levels", Scenes.Levels)]
    [InlineData("GameOver/Restart", Scenes.Level_0)]
    [InlineData("GameOver/Menu", Scenes.MainMenu)]
    public void Every_table_leads_out_of_the_race_with_time_running(string button, Scenes leadsTo) => Device.Once(game =>
    {
        var race = game.EnterFirstLevel().WaitForGo();
        if (leadsTo != Scenes.Level_0)
            SceneCatalog.Add(leadsTo.ToString(), _ => { }); // A real menu might end the pause by itself.
        // The first part of the button's path decides how its table is brought up: by pausing, by
        // finishing or by losing the race.
        if (button.StartsWith("Pause"))
            game.Tap("Pause");
        else if (button.StartsWith("Result"))
            game.SkipToResult();
        else
            race.GameOver();
        game.Run(1.5f);

        game.Tap(button);
        game.FinishTransition();

        // The race object was fetched before leaving, so a dead one proves that even a restart of
        // Level_0 built a new race. A scale left at 0 by the pause would freeze the next scene.
        Assert.Equal((leadsTo, false, 1f), (SceneLoader.GetCurrentScene(), race.IsAlive, Clock.Scale));
        Assert.Empty(game.Errors);
    });
}
