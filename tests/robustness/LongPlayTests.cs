using Kelo.ADS.Core;
using TruckRally.Game;

namespace TruckRally.Tests;

/// <summary>An afternoon with the game: nothing is logged as wrong, and nothing piles up.</summary>
public sealed class LongPlayTests
{
    [Fact]
    public void A_whole_play_through_logs_nothing_as_wrong() => Device.Once(game =>
    {
        var ads = 0;
        AdsInterop.OnFullscreenAdVisibilityChanged += visible => ads += visible ? 1 : 0;
        game.Boot().RunUntil(() => game.CanTouch("Play"));
        foreach (var button in (string[])["Settings", "Choose", "Russian", "Close"])
            game.TapAndSettle(button);
        game.LeaveBy("Play");
        game.TapAndSettle("Next");
        game.LeaveBy("Select");

        // Start before the list has chosen the next level would race the last one again.
        foreach (var level in (Scenes[])[Scenes.Level_0, Scenes.Level_1, Scenes.Level_2_Drag])
        {
            game.RunUntil(() => Storage.SceneLevel == level);
            Assert.Equal(level, game.LeaveBy("Start"));
            game.DriveToResult();
            game.LeaveBy("Result/Levels");
        }

        game.RunUntil(() => Storage.SceneLevel == Scenes.Level_3);
        game.LeaveBy("Start");
        LandOnHead(game);
        Assert.Equal(Scenes.RateMeScene, game.LeaveBy("GameOver/Restart"));
        game.TapAndSettle("Star5");
        game.TapAndSettle("Sheet/Stars/Star5");
        Assert.Equal(Scenes.Level_3, game.LeaveBy("Submit"));

        for (var race = 5; race <= 8; race++)
        {
            game.WaitForGo();
            game.TapAndSettle("Pause");
            game.TapAndSettle("Resume");
            game.DriveToResult();
            game.LeaveBy(race < 8 ? "Result/Restart" : "Result/Menu");
        }

        game.Run(3);
        game.Tap(Key.Escape);
        game.TapAndSettle("Accept");
        Assert.True(game.Host.WantsToQuit);
        game.Quit();
        Assert.InRange(ads, 1, 8);
        Assert.Empty(game.Errors);

        // The rate-me offer tells developers why it keeps quiet for a player who has answered.
        Assert.All(game.Warnings, warning => Assert.StartsWith("Rate me dialogue display limits exceeded.", warning));
    });

    [Fact]
    public void Nothing_piles_up_over_fifty_races() => Device.Once(game =>
    {
        game.BootInto(Scenes.MainMenu).FixWeather(WeatherPlugin.MeteoConditions.Thunderstorm);
        List<Census> rounds = [];
        for (var round = 0; round < 10; round++)
        {
            foreach (var scene in (Scenes[])[Scenes.Level_0, Scenes.Level_1, Scenes.Level_2_Drag, Scenes.Level_1, Scenes.Level_0])
                RaceBriefly(game, scene);
            game.Open(Scenes.NewGarage).Open(Scenes.MainMenu).Run(10);
            rounds.Add(new Census());
        }

        // The first rounds fill the pools. One ad has more parts than another, so it is growth only if it stays.
        Assert.Empty(rounds[^3..].Select(round => round.GrowthSince(rounds[2], allowance: 10)).MinBy(grown => grown.Count())!);
        Assert.Empty(game.Errors);
    });

    static void LandOnHead(RunningGame game)
    {
        var race = game.WaitForGo();
        race.SelectedVehicle.Transform.Position += new Vector3(0, 3, 0);
        race.SelectedVehicle.Transform.LocalAngle = 180;
        game.RunUntil(() => race.IsOver);
        game.Run(1);
    }

    // Long enough for rockets to fly and obstacles to burst.
    static void RaceBriefly(RunningGame game, Scenes scene)
    {
        var race = game.Open(scene).WaitForGo();
        var driver = Driver.Named("skilled", 1);
        game.DriveUntil(driver, () => race.IsOver, limit: 8);
        driver.LetGo();
        if (!race.IsOver)
            game.SkipToResult();
        SceneLoader.SwitchToScene(Scenes.Levels);
        if (game.FinishTransition().IsShown("Star1"))
            game.LeaveBy("Close");
    }
}
