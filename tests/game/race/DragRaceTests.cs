/*
 * Tests the drag race, in which the player only shifts gears by the tachometer and is paid by how
 * near the best rpm he does it. Until the key DragRaceTutor is set, the race stops the clock at
 * the right moment and waits for the shift, so tests that want an unbroken run set it to 1 before
 * StartTrack. The gears are held in a static array of DragRaceController.
 */
using Kelo;
using Kelo.Audio;
using TruckRally.Game;
using static TruckRally.Tests.RaceScripts;

namespace TruckRally.Tests;

public class DragRaceTests
{
    const string Strip = "flat length=460";

    [Theory]
    [InlineData(3000, 100, 1.5f)]
    [InlineData(2200, 0, 0.5f)]
    [InlineData(1500, 0, 0)]
    [InlineData(4300, 0, 0)]
    public void A_shift_is_rewarded_by_how_near_the_best_rpm_it_comes(float rpm, int points, float boost) => Device.Once(game =>
    {
        Prefs.SetInt("DragRaceTutor", 1);
        var race = game.StartTrack(Strip, DragScene);
        var gearbox = race.SelectedVehicle.DragRaceController!;
        game.RunUntil(() => gearbox.CurrentRPM >= rpm);

        game.Press("Tachometer");
        var shiftedAt = Clock.Time;

        // A perfect shift pays 100 points and raises the counter by one, hence points / 100; the
        // other cases leave both at zero.
        Assert.Equal((1, points, points / 100), (gearbox.currentGearIndex, race.Points, Prefs.GetInt("DragRacePecrectClick")));
        // The next gear turns at a third of the rpm, so a shift at 3000 lands near 1000.
        Assert.Equal(rpm / 3, gearbox.CurrentRPM, 40f);
        // The hint sound is for shifts that earned nothing, including the one at 2200 that still
        // gives half a second of boost.
        Assert.Equal(points == 0, AudioController.IsSoundPlaying("press_right_moment", StreamGroup.FX));
        game.RunUntil(() => !race.CarController.isNitro);
        Assert.Equal(boost, Clock.Time - shiftedAt, 0.05f);
    });

    [Fact]
    public void Perfect_shifts_win_and_every_truck_stops_behind_the_finish() => Device.Once(game =>
    {
        var race = game.StartTrack(Strip, DragScene);
        game.DriveUntil(Driver.Named("gas", 1), () => race.IsOver);
        // Five perfect shifts at 100 points each lead from gear 0 to gear 5.
        Assert.Equal((RaceOutcome.Win, 500), (race.Outcome, race.Points));

        // A shift after the end must not go past the last gear, so the index is still 5 below.
        race.Upshift();
        game.Run(10);

        Assert.Equal(5, race.SelectedVehicle.DragRaceController!.currentGearIndex);
        Assert.All(BotController.instances.Select(bot => bot.vehicle).Append(race.SelectedVehicle), truck =>
        {
            Assert.Equal(0, truck.Speed, 0.2f);
            // Each truck has to come to rest past the line, but no more than 50 units beyond it.
            Assert.InRange(truck.X - race.trackManager.finish.Position.X, 0, 50);
        });
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_player_who_never_shifts_is_beaten_by_the_bots_and_still_finishes() => Device.Once(game =>
    {
        Prefs.SetInt("DragRaceTutor", 1);
        var race = game.StartTrack(Strip, DragScene);

        game.RunUntil(() => race.IsOver, limit: 60);

        Assert.Equal((RaceOutcome.Loss, 4, 0), (race.Outcome, race.Place, race.Points));
    });

    [Fact]
    public void The_first_race_stops_time_in_the_green_until_the_shift_even_across_a_pause() => Device.Once(game =>
    {
        var race = game.StartTrack(Strip, DragScene);
        var gearbox = race.SelectedVehicle.DragRaceController!;
        // Too early for the tutorial: the tap is ignored and the gear stays at 0.
        game.Tap("Tachometer");
        Assert.Equal(0, gearbox.currentGearIndex);

        game.RunUntil(() => Clock.Scale == 0);
        var rpm = gearbox.CurrentRPM;
        PauseManager.SetPause(true);
        game.Run(1);
        // Ending the pause must not set the clock going, so the rpm is still the same a second
        // later.
        PauseManager.SetPause(false);
        game.Run(1);
        Assert.Equal(rpm, gearbox.CurrentRPM);

        game.Tap("Tachometer");
        Assert.Equal((1f, 100, 1), (Clock.Scale, race.Points, Prefs.GetInt("DragRaceTutor")));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_during_the_tutorials_freeze_sets_time_going(bool throughThePausePanel) => Device.Once(game =>
    {
        game.StartTrack(Strip, DragScene);
        // The scale is 0 from here on, and both ways out, by the pause panel and by opening
        // another scene, must bring it back to 1.
        game.RunUntil(() => Clock.Scale == 0);

        if (throughThePausePanel)
        {
            game.Tap("Pause");
            game.Run(0.5f);
            game.Tap("PausePanel/Restart");
            game.FinishTransition();
        }
        else
        {
            game.Open("Pit");
        }

        Assert.Equal(1, Clock.Scale);
        // The tutorial was left without a shift, so it does not count as done.
        Assert.False(Prefs.Has("DragRaceTutor"));
    });

    [Fact]
    public void The_last_level_narrows_the_green_and_quickens_the_needle() => Device.Once(game =>
    {
        var gearbox = game.EnterTrack(Strip, "Level_49_Drag").SelectedVehicle.DragRaceController!;
        var gears = DragRaceController.gears;

        Assert.Equal((700f, 1500f), (gears[0].boostRpmSize, gearbox.rpmUpSpeed));
        // Pairs each gear from the second on with its successor; the first gear is checked on its
        // own above.
        Assert.All(gears[1..].Zip(gears[2..]), pair =>
        {
            // A negative product means that the two best values lie on opposite sides of 6000:
            // 6400 and 5600, say, give 400 times -400. The green thus changes sides with each gear
            // while it shrinks to 0.8 of its size.
            Assert.True((pair.First.optimalRpmMax - 6000) * (pair.Second.optimalRpmMax - 6000) < 0);
            Assert.Equal(0.8f * pair.First.boostRpmSize, pair.Second.boostRpmSize, 0.01f);
        });
    });
}
