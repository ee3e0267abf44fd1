/*
 * Tests the level list in its real scene: which level it opens on, what tapping and starting
 * choose, the awards and drag races on its buttons, and the turning of its pages. Most tests store
 * progress first, boot into the scene and let the opening run out, since the list focuses a level
 * by itself during that time. Levels and pages count from 0 in the code and in storage, but from 1
 * in the names of the objects.
 */
using TruckRally.Game;

namespace TruckRally.Tests;

public sealed class LevelListTests
{
    /// <summary>
    /// Seconds that are enough for the opening animation to end.
    /// </summary>
    const float WholeOpening = 3;

    /// <summary>
    /// The next level is the finished one plus 1, held between 0 and 49: 23 leads to 24, 49 stays,
    /// and both -7 and no stored value lead to 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(23, 24)]
    [InlineData(49, 49)]
    [InlineData(-7, 0)]
    public void It_opens_on_the_next_level_and_chooses_it(int? finished, int next) => Device.Once(game =>
    {
        if (finished is { } level)
            Prefs.SetInt("LEVEL_NAME", level);
        game.BootInto(Scenes.Levels).Run(WholeOpening);

        Assert.True(game.CanTouch($"Level {next + 1}"));
        Assert.Equal((Scenes.Level_0 + next, next), (Storage.SceneLevel, Storage.Level));
        Assert.Equal([next], Focused());
        Assert.Equal(50, Stage.FindAll<NewlevelItem>().Count(item => !item.locked && item.Object.Require<PushButton>().Interactable));
        Assert.False(game.IsShown("Lock"));
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(0, "Level 2")] // The pages are still sliding in.
    [InlineData(0.7f, "Level 2")]
    [InlineData(0.7f, "Level 1")]
    [InlineData(0.7f, "Level 4")] // The pulsing one itself.
    [InlineData(0.7f, "Level 2,Level 5,Level 2")]
    public void A_level_tapped_during_the_opening_stays_chosen(float wait, string taps) => Device.Once(game =>
    {
        // Level index 2 is finished, so the opening goes to index 3, the button "Level 4".
        Prefs.SetInt("LEVEL_NAME", 2);
        game.BootInto(Scenes.Levels).RunUntil(() => game.CanTouch("Level 1"));
        game.Run(wait);
        foreach (var button in taps.Split(','))
            game.Tap(button);
        // The rest of the opening must not take the focus back from the tapped level.
        game.Run(WholeOpening);

        // The last character of the last tap gives the index, '5' - '1' = 4, which works for names
        // with one digit only.
        var level = taps[^1] - '1';
        Assert.Equal(Scenes.Level_0 + level, Storage.SceneLevel);
        Assert.Equal([level], Focused());
    });

    /// <summary>
    /// With level 0 finished the next is Level_1. It is used when the stored scene is no level, as
    /// with None and MainMenu; a stored level, drag races included, wins.
    /// </summary>
    [Theory]
    [InlineData(Scenes.None, Scenes.Level_1)]
    [InlineData(Scenes.MainMenu, Scenes.Level_1)]
    [InlineData(Scenes.Level_0, Scenes.Level_0)]
    [InlineData(Scenes.Level_8_Drag, Scenes.Level_8_Drag)]
    public void Start_before_any_choice_leads_to_the_level_chosen_last_or_else_to_the_next(Scenes chosenLast, Scenes started) =>
        Device.Once(game =>
        {
            Prefs.SetInt("LEVEL_NAME", 0);
            Storage.SceneLevel = chosenLast;
            game.BootInto(Scenes.Levels).Tap("Start");
            Assert.Equal(started.ToString(), LevelGarage.instance?.templvl);
            game.FinishTransition();
            Assert.Equal(started, SceneLoader.GetCurrentScene());
        });

    [Fact]
    public void Buttons_show_the_stored_stars_and_medals() => Device.Once(game =>
    {
        (int Stars, int Place)[] stored = [(3, 2), (1, 1), (7, 3), (-1, 0)];
        foreach (var (level, (stars, place)) in stored.Index())
        {
            Prefs.SetInt($"LevelStar{level}", stars);
            Prefs.SetInt($"PlaceOnLevel{level}", place);
        }

        game.BootInto(Scenes.Levels);
        // Stars are held between 0 and 3, so 7 shows 3 and -1 shows 0. The first place gives gold
        // and the second silver, the third gives no medal, and the fifth level has nothing stored.
        Assert.Equal([(3, "Silver"), (1, "Gold"), (3, null), (0, null), (0, null)], Enumerable.Range(0, 5).Select(game.AwardsOf));
    });

    /// <summary>
    /// Every third of the 50 levels makes 16, from Level 3 to Level 48. Level 6 is among them and
    /// has index 5, hence the scene Level_5_Drag.
    /// </summary>
    [Theory]
    [InlineData(2, Scenes.Level_5_Drag, 16)]
    [InlineData(1, Scenes.Level_5, 0)]
    public void The_remote_switch_turns_every_third_level_into_a_drag_race(int value, Scenes scene, int gears) => Device.Once(game =>
    {
        game.BootToPit($"AB_DragRace={value}").Open(Scenes.Levels).Run(WholeOpening);
        game.Tap("Level 6");
        Assert.Equal(scene, Storage.SceneLevel);
        Assert.Equal(gears, Stage.FindAll<NewlevelItem>().Count(item => item.gearDragRace.IsActive));
    });

    [Fact]
    public void Arrows_turn_one_page_at_a_time_and_a_drag_snaps_to_the_nearest() => Device.Once(game =>
    {
        game.BootInto(Scenes.Levels).Run(WholeOpening);
        var menu = game.Find("Pages").Require<Scroll_menu>();

        game.Tap("Previous");
        // On the first page the arrow turns nothing, yet it remains a working button.
        Assert.True(menu._leftButton.Interactable);
        game.Tap("Next");
        game.Run(0.5f);
        // This tap comes while the page is still sliding and must not add a second turn.
        game.Tap("Next");
        Settles(on: 1);

        // A drag of 400 pixels is less than half of the 1280 wide screen, so the page springs
        // back; the 800 of the next drag carry it on to page 2.
        game.Drag(new Vector2(900, 300), new Vector2(500, 300));
        Settles(on: 1);
        game.Drag(new Vector2(1050, 300), new Vector2(250, 300));
        Settles(on: 2);
        // Turning pages does not choose a level.
        Assert.Equal(Scenes.Level_0, Storage.SceneLevel);

        game.Host.ScreenSize = (1680, 720);
        Settles(on: 2);
        // Page 4 is the last, so the second tap there changes nothing.
        foreach (var page in new[] { 3, 4, 4 })
        {
            game.Tap("Next");
            Settles(on: page);
        }

        void Settles(int on)
        {
            game.Run(2);
            Assert.Equal(on, menu.currblock);
            // The page and the background of its world move separately, so both must have come to
            // rest at the left edge.
            Assert.Equal(0, game.AreaOf($"Page {on + 1}").X, 1f);
            Assert.Equal(0, game.AreaOf($"Worlds/{Content.World.All[on].Name}").X, 1f);
        }
    });

    [Fact]
    public void Arrows_go_on_turning_pages_while_a_thumb_rests_on_the_screen() => Device.Once(game =>
    {
        game.BootInto(Scenes.Levels).Run(WholeOpening);
        // This finger is never lifted, so the taps below arrive as further touches beside it.
        game.Press(new Vector2(4, 4), finger: 1);

        foreach (var (arrow, page) in new[] { ("Next", 2), ("Next", 3), ("Previous", 2) })
        {
            game.Tap(arrow);
            game.Run(1);
            Assert.Equal(0, game.AreaOf($"Page {page}").X, 1f);
        }
    });

    [Fact]
    public void An_arrow_looks_spent_on_the_last_page_its_way_and_turns_nothing_there() => Device.Once(game =>
    {
        game.BootInto(Scenes.Levels).Run(WholeOpening);
        var menu = game.Find("Pages").Require<Scroll_menu>();
        var last = Content.World.All.Count - 1;

        foreach (var (arrow, pages) in
                 new[] { ("Next", Enumerable.Range(0, last + 1)), ("Previous", Enumerable.Range(0, last + 1).Reverse()) })
        {
            // The pages end with the one where the arrow is spent, so the last tap of each pass
            // must turn nothing; the way back then starts from there.
            foreach (var page in pages)
            {
                Assert.Equal(page, menu.currblock);
                Assert.Equal((page == 0, page == last), (LooksSpent("Previous"), LooksSpent("Next")));
                game.Tap(arrow);
                game.Run(1);
            }

            Assert.Equal(arrow == "Next" ? last : 0, menu.currblock);
            // The arrow only looks spent: the button is never switched off, at either end.
            Assert.True(menu._leftButton.Interactable && menu._rightButton.Interactable);
        }

        // Colourless across the middle of its face, where a live arrow is blue.
        bool LooksSpent(string arrow)
        {
            using var shot = game.Host.Capture();
            var area = game.AreaOf(arrow);
            var colour = 0f;
            var samples = 0;
            for (var x = area.X + area.Width / 4; x < area.Right - area.Width / 4; x += 2)
            {
                for (var y = area.Y + area.Height / 4; y < area.Top - area.Height / 4; y += 2, samples++)
                {
                    var pixel = shot[(int)x, (int)y];
                    // The strongest channel minus the weakest is 0 for any grey and 1 for pure
                    // blue, so a low average means a face without colour.
                    colour += MathF.Max(pixel.R, MathF.Max(pixel.G, pixel.B)) - MathF.Min(pixel.R, MathF.Min(pixel.G, pixel.B));
                }
            }

            return colour / samples < 0.25f;
        }
    });

    /// <summary>
    /// Picks the items that are enlarged or highlighted at all, then gives the index only of those
    /// in full focus and -1 for the rest. An item left halfway through its animation thus spoils
    /// the comparison instead of going unnoticed.
    /// </summary>
    static IEnumerable<int> Focused() => Stage.FindAll<NewlevelItem>()
        .Where(item => item.Transform.LocalScale.X != 1 || item.activeSprite.Color.A > 0.1f)
        .Select(item => item.Transform.LocalScale.X > 1.09f && item.activeSprite.Color.A == 1 ? item.levelIndex : -1);
}
