/*
 * Tests LevelsController on a screen of four levels that Open builds in code. Results live twice,
 * in arrayInfBtn and under the keys Btn0 to Btn3, and Stored reads the keys back for comparison.
 * Stars in Prefs have to be set before Open, which also runs the first frame.
 */
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Tests;

public sealed class OlderLevelScreenTests
{
    [Fact]
    public void Buttons_show_the_stored_stars_and_locks_but_the_first_is_never_locked() => Device.Once(game =>
    {
        Prefs.SetInt("Btn2", 3);
        Prefs.SetInt("Btn3", 2);
        var screen = Open(game);

        Assert.Equal([0, 0, 3, 2], screen.arrayBtnLevels.Select(button => button.stars.Count(star => star.IsActive)));
        Assert.Equal([true, false, true, true], screen.arrayBtnLevels.Select(button => button.Object.Require<TouchArea>().Enabled));
        Assert.Equal([true, false, true, true], screen.arrayBtnLevels.Select(button => button.text.Color == Color.White));
        // The two levels without a stored value are written back as -1, which means locked. The
        // first level gets -1 as well, yet its button stays open.
        Assert.Equal([-1, -1, 3, 2], Stored());

        game.Run(2);
        Assert.Equal("Start2", screen.MenuAnimation.Current?.Name);
    });

    [Fact]
    public void A_result_opens_the_next_level_and_only_one_better_in_both_ways_replaces_it() => Device.Once(game =>
    {
        var screen = Open(game);
        screen.SaveResult(0, points: 50);
        // The last level has no successor to open, so this call must leave the keys as they are.
        screen.SaveResult(3, points: 10);
        screen.SaveResultSC(countStars: 2, result: 60, numberTrack: 0);
        // More stars with an equal result is no improvement, nor is a better result with equal
        // stars in the next call, so 60 points and 2 stars remain.
        screen.SaveResultSC(countStars: 3, result: 60, numberTrack: 0);
        screen.SaveResultSC(countStars: 2, result: 90, numberTrack: 0);

        Assert.Equal(new LevelInfo(60, 2), screen.arrayInfBtn[0]);
        Assert.Equal([2, 0, -1, -1], Stored());
    });

    /// <summary>
    /// The default of 99 tells a missing key from a stored -1 or 0.
    /// </summary>
    static IEnumerable<int> Stored() => Enumerable.Range(0, 4).Select(level => Prefs.GetInt($"Btn{level}", 99));

    static LevelsController Open(RunningGame game)
    {
        var root = new SceneObject("Older levels");
        var screen = root.Add(new LevelsController
        {
            arrayInfBtn = [.. Enumerable.Repeat(new LevelInfo(0, LevelInfo.Locked), 4)],
            arrayBtnLevels = [.. Enumerable.Range(0, 4).Select(number => Button(root, number))],
            MenuAnimation = root.Add(new Skeleton(new AnimationClip("Start1", 1), new AnimationClip("Start2", 1))),
        });
        // The root joins the scene only when controller, buttons and skeleton are complete.
        Stage.ActiveScene.Add(root);
        game.Step();
        return screen;
    }

    static ButtonLevel Button(SceneObject root, int number)
    {
        var button = root.Sprite("Level", "ui/round-green")
            .With(new TouchArea(Vector2.One), new ButtonController { type = ButtonController.Button.BtnLevel });
        return button.Add(new ButtonLevel
        {
            Number = number,
            stars = [button.Child("Star"), button.Child("Star"), button.Child("Star")],
            text = button.WorldCanvas("Text").Label("Number", $"{number + 1}", 60).Require<Label>(),
        });
    }
}
