/*
 * Follows whole races from the countdown to the stored result: places and stars, lost races, an
 * empty tank, pauses and restarts. EnterTrack stops at the start of the countdown and StartTrack
 * goes on to the running race, so tests of the countdown use the former. PutOverLine carries a
 * truck over the finish where the drive itself does not matter. A result should be read only after
 * IsResultFinal, and a PlaygroundController belongs to one race, so a restart brings a new one.
 */
using Kelo;
using Kelo.Audio;
using Kelo.SceneManagement;
using TruckRally.Game;
using static TruckRally.Tests.RaceScripts;

namespace TruckRally.Tests;

public class RaceFlowTests
{
    [Fact]
    public void Holding_the_gas_wins_and_the_progress_survives_a_kill()
    {
        using var device = new Device();
        device.Launch(game =>
        {
            var finishes = 0;
            PlaygroundController.OnGameOver += () => finishes++;
            var race = game.EnterTrack("pyramid rows=3; hills; barrels count=2");
            game.SetKey(Key.Right, down: true);

            // The key is held all through the countdown, yet the truck must still stand on its
            // mark, with the bots lined up ahead of it.
            game.Run(6.5f);
            Assert.InRange(race.SelectedVehicle.X, -9.5f, -7.5f);
            Assert.Equal(0, race.SelectedVehicle.Speed, 0.05f);
            Assert.All(BotController.instances, bot => Assert.InRange(bot.vehicle.X, race.SelectedVehicle.X + 1.5f, 0.5f));

            game.RunUntil(() => race.IsResultFinal);
            game.Run(2);
            Assert.Equal((RaceOutcome.Win, 80, 1), (race.Outcome, race.MaxCoin, finishes));
            // The obstacles give 80, and the win brings about 100 on top; the exact sum depends on
            // the drive, hence a range.
            Assert.InRange(race.Points, 80 + 98, 80 + 101);
            Assert.Equal(race.Points.ToString(), race.finishPoints.Text);
            Assert.All(race.starsFinish, star => Assert.Equal(0, star.LocalPosition.Z));
            Assert.Empty(game.Errors);
        });

        // A second launch on the same device can know the race only from what was stored.
        device.Launch(_ =>
        {
            string[] keys = ["LevelOpen5", "LevelStar4", "Level 4", "PlaceOnLevel4", "LEVEL_NAME", "LastLevel", "WhoWin", "Points"];
            // In the order of the keys above. The default of -1 tells a missing key from WhoWin,
            // which is 0 for a win.
            Assert.Equal([1, 3, 3, 1, 4, 5, 0, 1], keys.Select(key => Prefs.GetInt(key, -1)));
            Assert.Equal(TruckType.RedPickup, Storage.LastSelectedTruck);
        });
    }

    /// <summary>
    /// A bot ahead by 0.3 seconds still makes a draw, one ahead by 0.6 a defeat. WhoWin is 0 for a
    /// win, 1 for a defeat and 2 for a draw, and the stored place is 2 for anything but a win, even
    /// when the text says third or fourth.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "You 1st!", 0, 1, 3)]
    [InlineData(1, 0.3f, "Draw!", 2, 2, 2)]
    [InlineData(1, 0.6f, "You 2nd!", 1, 2, 1)]
    [InlineData(2, 0.6f, "You 3rd!", 1, 2, 1)]
    [InlineData(3, 0.6f, "You 4th!", 1, 2, 1)]
    public void The_place_decides_the_text_and_the_stars(int botsAhead, float lead, string text, int whoWin, int place, int stars) =>
        Device.Once(game =>
        {
            var race = game.StartTrack("flat");
            // These bots finish first and the player follows after the given lead.
            foreach (var bot in BotController.instances.Take(botsAhead))
                game.PutOverLine(bot.vehicle);
            game.Run(lead);
            game.PutOverLine(race.SelectedVehicle);
            game.RunUntil(() => race.IsResultFinal);

            var result = race.finishTable.Object.Children[5];
            Assert.Equal(text, result.Require<Label>().Text);
            // The first three children of the result text are its marks, and just the one whose
            // index equals WhoWin may be showing.
            Assert.Equal([whoWin], Enumerable.Range(0, 3).Where(mark => result.Children[mark].IsActive));
            Assert.Equal((whoWin, place, stars), (Prefs.GetInt("WhoWin"), Prefs.GetInt("PlaceOnLevel4"), Prefs.GetInt("LevelStar4")));
        });

    [Fact]
    public void A_loss_keeps_an_earlier_win_and_its_stars() => Device.Once(game =>
    {
        Prefs.SetInt("PlaceOnLevel4", 1);
        SaveAndLoadProgress.Save(4, 3);
        var race = game.StartTrack("flat");
        game.PutOverLine(Bot.vehicle);
        // A full second is too long for a draw, so this is a defeat.
        game.Run(1);
        game.PutOverLine(race.SelectedVehicle);
        game.RunUntil(() => race.IsResultFinal);

        // The best place and the best stars stay, while LevelStar4 holds the single star of this
        // latest race.
        Assert.Equal((1, 3, 1), (Prefs.GetInt("PlaceOnLevel4"), SaveAndLoadProgress.LoadLevel(4), Prefs.GetInt("LevelStar4")));
    });

    [Fact]
    public void A_star_takes_more_than_50_70_and_90_whole_percent() => Device.Once(game =>
    {
        var race = game.StartTrack("wrecks count=4");
        Assert.Equal(200, race.MaxCoin);

        // The percentage is cut to a whole number before it is compared. Of 200 coins, 101 are
        // 50.5 percent, which counts as 50 and earns nothing, while 102 are 51 and earn the first
        // star. The same happens at 141 and 142, and at 181 and 182.
        foreach (var (points, stars) in new[] { (101, 0), (102, 1), (141, 1), (142, 2), (181, 2), (182, 3) })
        {
            race.Points = points;
            // The points stand on both sides so that a failure shows which case it was.
            Assert.Equal((points, stars), (points, race.Stars));
        }
    });

    [Fact]
    public void Landing_on_the_head_ends_the_race_with_nothing_stored() => Device.Once(game =>
    {
        var race = game.StartTrack("flat");
        // Upside down and four units up, so that the truck falls on its head.
        race.SelectedVehicle.Transform.Place(new Vector3(0, 4, 0), 180);
        game.Run(2);

        Assert.True(race is { IsOver: true, Outcome: null });
        Assert.True(game.CanTouch("GameOver/Restart"));
        Assert.False(game.CanTouch("Gas"));

        // Crossing the line after the end must neither open the next level nor store a winner.
        game.PutOverLine(race.SelectedVehicle);
        Assert.False(Prefs.Has("LevelOpen5") || Prefs.Has("WhoWin"));
    });

    [Fact]
    public void Restarting_while_the_game_over_table_still_bounces_does_not_freeze_the_fade() => Device.Once(game =>
    {
        var race = game.StartTrack("flat");
        race.GameOver();
        // Short enough that the table is still moving when the scene is switched.
        game.Run(0.6f);

        SceneLoader.SwitchToScene(SceneLoader.GetCurrentScene());
        game.FinishTransition(limit: 10);

        // A different controller proves that the new scene really was loaded.
        Assert.NotSame(race, PlaygroundController.Instance);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_tank_ends_the_race_once_the_truck_stands_unless_it_is_filled(bool refuel) => Device.Once(game =>
    {
        var race = game.StartTrack("flat length=300");
        race.timer.FillAmount = 0.001f;
        game.Press("Gas");
        game.Run(1);
        // The tank is dry and the gas is cut off, but the race goes on for as long as the truck
        // still rolls.
        Assert.True(race is { Fuel: 0, IsOver: false, fuelEnded.IsActive: true, CarController.gas: 0 });

        if (refuel)
            race.AddFuel(0.5f);
        race.SelectedVehicle.StepOnBrake();
        game.Run(3);

        // Both cases brake to a halt; only the one without fuel ends the race, and the empty sign
        // is gone in either.
        Assert.Equal(!refuel, race.IsOver);
        Assert.False(race.fuelEnded.IsActive);
    });

    [Fact]
    public void A_truck_that_is_let_go_rolls_to_a_stop_so_an_empty_tank_cannot_hang_the_race() => Device.Once(game =>
    {
        var race = game.StartTrack("valley depth=4; flat length=300");
        game.Press("Gas");
        // Nobody brakes here: the truck has to lose its speed by itself, or the race would never
        // end and the limit would be hit.
        game.RunUntil(() => race.SelectedVehicle.X > 25);
        race.timer.FillAmount = 0;

        game.RunUntil(() => race.IsOver, limit: 60);

        Assert.Null(race.Outcome);
    });

    [Fact]
    public void A_quick_restart_starts_the_countdown_once() => Device.Once(game =>
    {
        var signals = 0;
        Interface.onStartGameSignal += () => signals++;
        game.EnterTrack("flat");
        // Leaves the first race in the middle of its countdown, 1.5 seconds in.
        game.Run(1.5f);

        // Until the new countdown begins, the old one must not beep either.
        game.EnterRace(TestScene);
        for (var end = Clock.RealTime + 2.9f; Clock.RealTime < end; game.Step())
            Assert.False(AudioController.IsSoundPlaying("pip2", StreamGroup.FX));
        // The new race is now 6.8 seconds old and must not have started. A countdown left over
        // from the first race would be ahead of the new one or give a second signal.
        game.Run(3.9f);
        Assert.Equal(0, signals);
        game.Run(3);

        Assert.Equal(1, signals);
        // Both entries count as attempts, although the first race never started.
        Assert.Equal(2, BufferManager.GetVar<int>(Vars.GameAttempt));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_restart_from_the_pause_panel_as_the_countdown_begins_lets_the_old_race_neither_beep_nor_count() =>
        Device.Once(game =>
        {
            var signals = 0;
            Interface.onStartGameSignal += () => signals++;
            game.EnterTrack("flat");
            var (left, countdown) = (Stage.ActiveScene, Interface.Instance.textStart);
            game.Run(2.3f);
            game.Tap("Pause");
            game.Run(0.3f);
            game.Tap("PausePanel/Restart");

            // The old countdown is due while the screen darkens, and must stay silent and blank.
            Assert.True(Clock.RealTime - left.LoadedAt < 3);
            while (Stage.ActiveScene == left)
            {
                Assert.False(AudioController.IsSoundPlaying("pip2", StreamGroup.FX));
                Assert.Equal("", countdown.Text);
                game.Step();
            }

            game.FinishTransition();
            game.RunUntil(() => PlaygroundController.Instance.HasStarted);
            // The one signal comes from the new race; the abandoned one must not add its own.
            Assert.Equal(1, signals);
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void A_restart_from_a_pause_that_came_about_the_first_beep_hears_and_shows_nothing_more_of_the_old_race()
    {
        // The pause takes hold from a frame or two before the first beep is due to a frame or two after it began.
        List<bool> begunBeforeThePause = [];
        // Moves the pause on by one frame at a time, which makes eight runs from 2.74 to about
        // 2.857 seconds.
        for (var tapAt = 2.74f; tapAt < 2.86f; tapAt += 1 / 60f)
        {
            var wait = tapAt;
            begunBeforeThePause.Add(Device.Once(game =>
            {
                game.EnterTrack("flat");
                var (left, countdown) = (Stage.ActiveScene, Interface.Instance.textStart);
                game.Run(wait);
                game.Tap("Pause");
                game.RunUntil(PauseManager.IsPaused);
                game.Run(0.5f);
                // The 3 on the screen tells whether the countdown got going before the pause took
                // hold; the beep must agree with it.
                var begun = countdown.Text == "3";
                Assert.Equal(begun, AudioController.IsSoundPlaying("pip2", StreamGroup.FX));

                var restart = game.PointOf("PausePanel/Restart");
                game.Press(restart);
                game.Release(restart);
                Assert.True(SceneLoaderBase.IsLoadingLevel());
                while (Stage.ActiveScene == left)
                {
                    Assert.False(AudioController.IsSoundPlaying("pip2", StreamGroup.FX));
                    // The text has to stay as the pause found it, the 3 or nothing, until the old
                    // scene is gone.
                    Assert.Equal(begun ? "3" : "", countdown.Text);
                    game.Step();
                }

                game.FinishTransition();
                Assert.Empty(game.Errors);
                return begun;
            }));
        }

        // Both outcomes must have come up, or the sweep missed the beep and the checks above
        // covered only one side.
        Assert.Contains(true, begunBeforeThePause);
        Assert.Contains(false, begunBeforeThePause);
    }

    [Fact]
    public void A_pause_holds_the_trucks_and_the_fuel() => Device.Once(game =>
    {
        var race = game.StartTrack("flat length=200");
        game.Press("Gas", finger: 1);
        game.Run(1);
        game.Tap("Pause");
        // The pause gets half a second to take hold before the values are noted.
        game.Run(0.5f);

        var held = (race.SelectedVehicle.X, Bot.vehicle.X, race.Fuel);
        game.Run(3);
        // Compared without tolerance, since nothing at all may move during a pause.
        Assert.Equal(held, (race.SelectedVehicle.X, Bot.vehicle.X, race.Fuel));

        game.Tap("PausePanel/Resume");
        game.Run(1);
        // Item1 is the player's position. Two elements of the tuple would be called X, so C# gives
        // neither of them that name.
        Assert.True(race.SelectedVehicle.X > held.Item1 + 10);
    });

    [Fact]
    public void A_stuck_truck_gets_more_torque_until_it_is_free() => Device.Once(game =>
    {
        var truck = game.StartTrack("flat length=200").SelectedVehicle;
        var usual = truck.torque;

        // The truck stands without gas, which counts as stuck, and by now its torque has doubled.
        game.Run(13.5f);
        Assert.Equal(2 * usual, truck.torque, 0.1f);

        game.Press("Gas");
        game.Run(4);
        // Once it is driving, the torque must be back at exactly the usual value.
        Assert.Equal(usual, truck.torque);
    });
}
