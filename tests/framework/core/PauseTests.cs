/*
 * Checks how a pause from the player's side, the background and a fullscreen ad combine, and what
 * survives a restart. PauseManager.StaticAwake is passed to the sandbox as a start-up hook, and
 * the tests then drive GameLoop and PauseManager and read the clock, the sound and the announced
 * changes. The last test launches one device several times, so that later runs see what earlier
 * ones stored.
 */
using Kelo;
using Kelo.ADS;
using Kelo.ADS.Core;

namespace TruckRally.Tests;

public class PauseTests
{
    /// <summary>
    /// A change is announced when the state really flips: a second pause, or leaving while paused,
    /// adds nothing to the list. A pause asked for in the background outlasts the return, while an
    /// explicit resume lifts even a background pause. With an ad on screen, leaving does not pause.
    /// </summary>
    [Theory]
    [InlineData("leave", true, "True")]
    [InlineData("leave return", false, "True False")]
    [InlineData("pause pause leave return", true, "True")]
    [InlineData("leave pause return", true, "True")]
    [InlineData("pause resume leave", true, "True False True")]
    [InlineData("leave resume", false, "True False")]
    [InlineData("resume", false, "")]
    [InlineData("ad leave", false, "")]
    public void The_background_pauses_the_game_but_never_lifts_a_pause_that_was_asked_for(string story, bool paused, string told) =>
        Device.Once(game =>
        {
            game.EnterSandbox(PauseManager.StaticAwake);
            List<bool> changes = [];
            PauseManager.OnPause += changes.Add;

            foreach (var happening in story.Split())
            {
                if (happening is "leave" or "return")
                    GameLoop.SetInBackground(happening == "leave");
                else if (happening is "pause" or "resume")
                    PauseManager.SetPause(happening == "pause");
                else
                    AdsInterop.isFullscreenAdVisible = true;
            }

            Assert.Equal((paused, paused, paused ? 0f : 1f), (PauseManager.IsPaused(), SoundListener.Paused, Clock.Scale));
            Assert.Equal(told, string.Join(' ', changes));
        });

    [Fact]
    public void A_pause_holds_the_clock_and_real_time_tweens_and_resuming_wakes_every_tween() => Device.Once(game =>
    {
        game.EnterSandbox(Kelo.Initialize.DOTweenInit.InitDefault, DOTweenInit.InitDefault);
        var fired = 0;
        Tweens.After(1, () => fired++);
        Tweens.After(1, () => fired++).Pause();

        PauseManager.TogglePause();
        // Setting the scale during a pause must not start time again; it still reads 0 two seconds
        // later.
        Clock.Scale = 1;
        game.Run(2);
        Assert.Equal((0f, 0), (Clock.Scale, fired));

        PauseManager.TogglePause();
        game.Run(2);
        // Two have fired, because resuming also wakes the tween that was paused on its own.
        Assert.Equal((1f, 2), (Clock.Scale, fired));
    });

    [Fact]
    public void With_the_gate_shut_the_gated_hooks_end_at_their_first_line() => Device.Once(game =>
    {
        game.WithFile("settings.json", """{ "ProjectSettings": { "static_awake_initialization": false } }""");

        game.LaunchSandbox(PauseManager.StaticAwake).Run(2);
        GameLoop.SetInBackground(true);

        Assert.Equal(("InitScene", false), (Stage.ActiveScene.Name, PauseManager.IsPaused()));
        Assert.Equal(2, game.Errors.Count(error => error.EndsWith("by Kelo Settings.")));
    });

    [Fact]
    public void The_cores_stored_values_survive_a_restart_and_quitting_saves_the_rest()
    {
        using var device = new Device();
        var uid = device.Launch(game =>
        {
            game.EnterSandbox(PauseManager.StaticAwake);
            Assert.True(Utils.HasTimePassed("stamp", 1));
            Utils.SetCurrentTimeToPref("stamp");
            AdsInterop.enabledAds = AdTypeFlags.None;
            var made = Utils.GetUID();
            // This run steps a frame after its writes and does not call Quit. The second run does
            // the opposite with "last", so both ways of saving are covered.
            game.Step();
            return made;
        });

        device.Launch(game =>
        {
            game.EnterSandbox(PauseManager.StaticAwake);
            Assert.Equal((uid, AdTypeFlags.None), (Utils.GetUID(), AdsInterop.enabledAds));
            Assert.InRange(game.Host.Now.UtcDateTime - DateTime.FromBinary(long.Parse(Prefs.GetString("stamp"))).ToUniversalTime(),
                TimeSpan.FromSeconds(-1), TimeSpan.FromSeconds(1));
            game.Host.Now += TimeSpan.FromDays(2);
            // The unit is days: after moving the clock two days on, one has passed and three have
            // not.
            Assert.Equal((true, false), (Utils.HasTimePassed("stamp", 1), Utils.HasTimePassed("stamp", 3)));
            Prefs.SetInt("last", 1);
            game.Quit();
        });

        Assert.Equal(1, device.Launch(_ => Prefs.GetInt("last")));
    }
}
