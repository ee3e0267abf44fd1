/*
 * Checks when the game asks for a rating, how each answer is counted and where the player ends up
 * afterwards. The question comes up on the way out of a race, as a scene between the race and the
 * one asked for, or as an overlay through RateMeModule. The answers are kept in the preferences,
 * so the tests of limits launch one Device repeatedly. Most tests set the race counter through
 * IsAskedAfter; only the first one really leaves four races.
 */
using Kelo;
using Kelo.Audio;
using RateMePlugin;
using TruckRally.Game;

namespace TruckRally.Tests;

public class RateMeTests
{
    [Fact]
    public void Leaving_the_fourth_race_asks_for_stars_and_goes_on_to_the_scene_asked_for() => Device.Once(game =>
    {
        game.BootInto(Scenes.MainMenu).Open(Scenes.Level_0);
        // Three restarts leave races one to three and must lead straight back to the level; only
        // the fourth exit is interrupted.
        for (var race = 1; race < 4; race++)
            LeaveThroughPause(game, "Restart", expected: Scenes.Level_0);
        LeaveThroughPause(game, "Levels", expected: Scenes.RateMeScene);

        Assert.StartsWith("Do you like our game?", game.TextOf("Prompt"));
        Assert.True(AudioController.IsSoundPlaying("rateme_English", StreamGroup.VOICE));
        game.Tap("Rate");
        game.Run(1);
        // Rate was tapped with no star chosen, so the dialog must still be there, its image at 100
        // / 255, about 0.392.
        Assert.Equal(100 / 255f, game.Find("RateMe").Require<Image>().Alpha, precision: 3);

        game.Tap("Star4");
        Assert.Equal("****-", Stars(game));
        // The fourth star opens the store's sheet by itself, without a tap on Rate. The sheet has
        // stars of its own, hence the full path, and the 5 given there is what the store receives.
        game.RunUntil(() => game.CanTouch("Sheet/Stars/Star5"), limit: 1.5f);
        game.Run(0.5f);
        game.Tap("Sheet/Stars/Star5");
        game.Tap("Submit");
        game.Step(2);

        game.FinishTransition();
        Assert.Equal(Scenes.Levels, SceneLoader.GetCurrentScene());
        Assert.Equal(["5"], game.Entries("store", "review_sent", "stars"));
        Assert.Equal((1, 0, 0), Counters());
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Races 4 and 8 are the ones that may ask. The rows for 3 and 5 miss them by one, and each of
    /// the last three spoils one other condition: the level, the connection or the platform.
    /// </summary>
    [Theory]
    [InlineData(8, Scenes.Level_1, true, DevicePlatform.IPhone, true)]
    [InlineData(3, Scenes.Level_1, true, DevicePlatform.Android, false)]
    [InlineData(5, Scenes.Level_1, true, DevicePlatform.Android, false)]
    [InlineData(4, Scenes.Level_2_Drag, true, DevicePlatform.Android, false)]
    [InlineData(4, Scenes.Level_1, false, DevicePlatform.Android, false)]
    [InlineData(4, Scenes.Level_1, true, DevicePlatform.Desktop, false)]
    public void It_asks_only_on_a_phone_that_is_online_after_the_right_races(
        int race, Scenes level, bool online, DevicePlatform platform, bool asks) => Device.Once(game =>
    {
        (game.Host.IsOnline, game.Host.Platform) = (online, platform);
        Assert.Equal(asks, IsAskedAfter(game.BootInto(level), race));
    });

    /// <summary>
    /// A five counts as positive even if Close follows. A three tapped right after a five replaces
    /// it and counts as negative, and a low star without Rate counts as closed. These kinds are
    /// accepted once, twice and three times.
    /// </summary>
    [Theory]
    [InlineData("Star5 Close", 1, 1, 0, 0)]
    [InlineData("Star5 Star3 Rate", 2, 0, 2, 0)]
    [InlineData("Star1 Close", 3, 0, 0, 3)]
    public void Each_answer_is_accepted_only_so_often_across_restarts(string taps, int dialogs, int positive, int negative, int closed)
    {
        using var device = new Device();
        for (var run = 0; run < dialogs; run++)
        {
            device.Launch(game =>
            {
                Assert.True(IsAskedAfter(game.BootInto(Scenes.Level_0), race: 4));
                foreach (var name in taps.Split(' '))
                    game.Tap(name);
                game.Run(2);
                // A high rating brings up the store's sheet, which has to be left before the game
                // goes on.
                if (positive > 0)
                    game.Tap(Key.Escape);
                game.RunUntil(() => SceneLoader.GetCurrentScene() == Scenes.NewGarage);
            });
        }

        device.Launch(game =>
        {
            // The limit is used up, so race 4, which asked in each earlier launch, no longer does,
            // and the counters stay as they were.
            Assert.False(IsAskedAfter(game.BootInto(Scenes.Level_0), race: 4));
            Assert.Equal((positive, negative, closed), Counters());
            Assert.Contains("Rate me dialogue display limits exceeded. Clear Player prefs to reset limits.", game.Warnings);
        });
    }

    [Fact]
    public void Two_fingers_give_one_answer_and_the_next_dialog_waits_for_the_interval() => Device.Once(game =>
    {
        Assert.True(IsAskedAfter(game.BootInto(Scenes.Level_0), race: 4));
        game.Tap("Star2");
        // Both buttons are held before either is let go. Rate is lifted first and gives the
        // negative answer; lifting Close must add nothing to the counters.
        game.Press("Rate", finger: 0);
        game.Press("Close", finger: 1);
        game.Lift(0);
        game.Lift(1);
        game.FinishTransition();
        Assert.Equal((0, 1, 0), Counters());

        // Race 8 would ask, but the last dialog is too recent. After 65 more seconds the same call
        // succeeds, and a second negative answer would still be within its limit.
        Assert.False(IsAskedAfter(game.Open(Scenes.Level_0), race: 8));
        game.Run(65);
        Assert.True(IsAskedAfter(game.Open(Scenes.Level_0), race: 8));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_overlay_speaks_the_games_language_and_comes_back_unanswered() => Device.Once(game =>
    {
        game.Host.Locale = "ru-RU";
        game.BootInto(Scenes.MainMenu);
        List<bool> answers = [];
        // Collects the answers, so that a missing or repeated call shows in the list; two stars
        // must give a single false.
        RateMeModule.OnCloseDialogue += answers.Add;

        Assert.True(RateMeModule.ShowDialogue(true));
        game.Step(2);
        Assert.StartsWith("Тебе нравится", game.TextOf("Prompt"));
        Assert.True(AudioController.IsSoundPlaying("rateme_Russian", StreamGroup.VOICE));
        game.Tap("Star2");
        game.Tap("Rate");
        Assert.Equal([false], answers);
        Assert.False(game.IsShown("RateMe") || AudioController.IsSoundPlaying("rateme_Russian", StreamGroup.VOICE));

        // The overlay is refused right after an answer and allowed again once 60 seconds have
        // passed.
        Assert.False(RateMeModule.ShowDialogue(true));
        game.Open(Scenes.NewGarage).Run(60);
        Assert.True(RateMeModule.ShowDialogue(true));
        // The earlier two stars must be gone, and Rate stays locked until a star is chosen.
        Assert.Equal("-----", Stars(game));
        Assert.False(game.Find("Rate").Require<PushButton>().Interactable);
    });

    [Fact]
    public void Entered_without_the_offer_the_scene_leads_to_the_menu() => Device.Once(game =>
    {
        // No race was left on the way here, so there is no scene to go on to, and Escape must end
        // in the main menu.
        game.BootInto(Scenes.RateMeScene).Tap(Key.Escape);
        game.RunUntil(() => SceneLoader.GetCurrentScene() == Scenes.MainMenu, limit: 3);
    });

    static void LeaveThroughPause(RunningGame game, string button, Scenes expected)
    {
        game.WaitForGo();
        game.Tap("Pause");
        game.Run(1);
        game.Tap($"PausePanel/{button}");
        // Waits until loading has begun, since finishing the transition before that could leave
        // the old scene in place.
        game.RunUntil(SceneLoader.IsLoadingLevel);
        game.FinishTransition();
        Assert.Equal(expected, SceneLoader.GetCurrentScene());
    }

    static bool IsAskedAfter(RunningGame game, int race)
    {
        // Setting the counter stands for driving that many races. The switch to the garage then
        // ends either there or in the rating scene, which tells whether the question came.
        BufferManager.SetVar(Vars.GameAttempt, race);
        SceneLoader.SwitchToScene(Scenes.NewGarage);
        game.FinishTransition();
        return SceneLoader.GetCurrentScene() == Scenes.RateMeScene;
    }

    /// <summary>
    /// Gives one character for each star from left to right, so four chosen stars read "****-". A
    /// star without a picture counts as not chosen.
    /// </summary>
    static string Stars(RunningGame game) =>
        string.Concat(game.Find("Well/Stars").Children.Select(star => star.Require<Image>().Picture?.Name == "ui/star" ? '*' : '-'));

    /// <summary>
    /// Reads the stored numbers and not the module's state, so it also shows what earlier launches
    /// left behind.
    /// </summary>
    static (int Positive, int Negative, int Closed) Counters() =>
        (Prefs.GetInt("RateMeModule:positive"), Prefs.GetInt("RateMeModule:negative"), Prefs.GetInt("RateMeModule:closed"));
}
