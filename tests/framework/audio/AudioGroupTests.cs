/*
 * Checks the three audio groups, FX, VOICE and MUSIC: their volumes, mutes and fades, what
 * stopping reaches, and what a scene switch does to their sounds. WithSounds sets up the
 * localization first and then runs a script in which sounds are started through the static
 * controller methods and observed through their sources. Lengths are measured in real time by
 * SecondsUntilOver, with FewFrames as the tolerance. While a switch covers the screen the
 * controller refuses new sounds, and the last two tests follow what becomes of such a request.
 */
using Kelo;
using Kelo.ADS.Core;
using Kelo.Audio;
using Kelo.SceneManagement;
using static Kelo.Audio.AudioController;
using static Kelo.Audio.AudioControllerBase;
using static TruckRally.Tests.AudioRig;

namespace TruckRally.Tests;

public class AudioGroupTests
{
    [Fact]
    public void A_sound_has_its_own_volume_and_mute_under_those_of_its_group() => WithSounds(_ =>
    {
        PlayingSound effect = PlaySound(Motor, volume_override: 0.5f), voice = PlayVoice("press_now"), music = PlayMusic(MenuTune);
        Assert.Equal([0.4f, 1, 0.3f], [effect.Source().Volume, voice.Source().Volume, music.Source().Volume]);

        SetStreamsVolume(0.5f, is_music: false);
        // The group's volume multiplies that of the sound, 0.4 × 0.5 = 0.2 and 1 × 0.5 = 0.5;
        // music is left out by is_music.
        Assert.Equal([0.2f, 0.5f, 0.3f], [effect.Source().Volume, voice.Source().Volume, music.Source().Volume]);

        effect.Mute(true);
        EnableSounds(false, save_prefs: false);
        Assert.False(IsEnabledSounds());
        // The general switch also silences music and a sound started after it was thrown.
        Assert.True(music.Source().Muted && PlaySound(Pip).Source().Muted);

        EnableSounds(true, save_prefs: false);
        // Switching the sounds on again must not lift the mute that the effect was given for
        // itself.
        Assert.Equal((true, false), (effect.Source().Muted, music.Source().Muted));
    });

    [Fact]
    public void Stored_volumes_and_mutes_survive_a_restart_and_the_others_do_not()
    {
        using var device = new Device();
        device.Launch(game =>
        {
            SetVolume(0.005f, save_prefs: true);
            SetMusicVolume(0.25f, save_prefs: true);
            // The fade would take a minute and the game ends after two frames, so the restored 0.5
            // shows that the target is stored, not the volume reached.
            GetGroup(StreamGroup.VOICE).SetVolume(0.5f, duration: 60, save_prefs: true);
            EnableMusic(false);
            Vibration.SetEnabled(false, save_settings: true);
            // These two are set without being stored, so FX returns to 1 and VOICE is unmuted
            // after the restart.
            SetStreamsVolume(StreamGroup.FX, 0.1f);
            MuteStreams(StreamGroup.VOICE, true);
            // A stored 2 does not count as muted: FX comes back audible.
            Prefs.SetInt("kelogroupmutedFX", 2);
            game.Step(2);
        });

        device.Launch(_ =>
        {
            Assert.Equal([1, 0.5f, 0.25f], GetGroups().Select(group => group.Volume));
            Assert.Equal([false, false, true], GetGroups().Select(group => group.IsMuted()));
            Assert.Equal((0.005f, true, false), (SoundListener.Volume, AdsInterop.muteSounds, Vibration.IsEnabled()));
        });
    }

    [Fact]
    public void A_group_fades_in_five_steps_a_second_even_when_paused_and_a_new_fade_takes_over() => WithSounds(game =>
    {
        var group = GetGroup(StreamGroup.VOICE);
        var heard = new List<double>();
        group.OnGroupVolumeChanged += volume => heard.Add(Math.Round(volume, 3));
        PauseManager.SetPause(true);

        group.SetVolume(0, duration: 1, save_prefs: false);
        game.Run(2);
        group.SetVolume(1, duration: 1, save_prefs: false);
        game.Run(0.3f);
        group.SetVolume(0.3f, duration: 0.4f, save_prefs: false);
        game.Run(2);

        // A fade of one second makes five steps of 0.2. The second fade gets only as far as 0.4
        // before the third takes over from there, covering the 0.1 down to 0.3 in 0.4 seconds,
        // which is two steps of 0.05. The pause set above slows none of this.
        Assert.Equal([0.8, 0.6, 0.4, 0.2, 0, 0.2, 0.4, 0.35, 0.3], heard);
    });

    [Fact]
    public void A_fade_out_takes_its_time_or_what_is_left_of_the_clip() => WithSounds(game =>
    {
        var engine = PlaySound(Motor, loop: true);
        engine.Stop(1);
        game.Run(0.5f);
        Assert.Equal(0.5f, engine.Volume(), 0.03);
        Assert.Equal(0.5f, game.SecondsUntilOver(engine), FewFrames);

        // The start time of 4.8 seconds lies beyond the 2.6 of the clip and wraps to 2.2, leaving
        // 0.4 to play. The fade of one second is squeezed into that, so after 0.2 seconds the
        // volume is half and 0.2 seconds remain.
        var fanfare = Play(Fanfare).StartTime(2 * FanfareSeconds - 0.4f).Play();
        fanfare.Stop(1);
        game.Run(0.2f);
        Assert.Equal(0.5f, fanfare.Volume(), 0.06);
        Assert.Equal(0.2f, game.SecondsUntilOver(fanfare), FewFrames);
    });

    [Fact]
    public void Fading_a_group_out_spares_the_next_sound_on_an_idle_stream() => WithSounds(game =>
    {
        var first = PlaySound(Motor, loop: true);
        var source = first.Source();
        first.Stop();

        // The source is idle when this fade begins. If the fade held on to it, the sound started
        // next on the same source would be turned down or stopped after 0.2 seconds.
        GetGroup(StreamGroup.FX).StopSounds(0.2f);
        var next = PlaySound(Fanfare);
        game.Run(1);

        // The test means something only if the idle source really was used again.
        Assert.Same(source, next.Source());
        Assert.Equal(1, next.Volume());
    });

    [Fact]
    public void New_music_stops_the_old_unless_its_end_is_awaited() => WithSounds(game =>
    {
        PlayMusic(MenuTune);
        // The OnComplete callback is what makes the end awaited: the next tune cannot stop this
        // one, so both play and the refusal is logged.
        PlayMusic(RaceTune, loop: false).OnComplete(() => { });
        Assert.Equal([RaceTune], Playing(StreamGroup.MUSIC));

        PlayMusic(MenuTune);

        Assert.Equal([RaceTune, MenuTune], Playing(StreamGroup.MUSIC));
        Assert.Contains("[MUSIC] Sound JELK_game cannot be stopped due to SOLO playback", Assert.Single(game.Errors));
    });

    [Fact]
    public void Stopping_reaches_lent_sources_and_outside_players() => WithSounds(game =>
    {
        var group = GetGroup(StreamGroup.FX);
        var lent = SceneObject.Create("Own").Add<SoundSource>();
        // Given a source of the caller's, PlaySound returns the length in seconds, here 2.6 / 2 at
        // double pitch.
        Assert.Equal(FanfareSeconds / 2, PlaySound(Fanfare, lent, pitch: 2), 1e-3);
        PlaySound(Pip);
        PlaySound([Poof, Motor]);
        PlaySound(Motor, StreamGroup.VOICE);
        group.OnStopSound += (string? _, ref int counter) => counter += 10;
        group.OnSoundPlayingRequest += (string? name, ref int counter) =>
        {
            counter += name == "movie" ? 1 : 0;
            // The count was raised through the ref parameter before the throw, so it still holds;
            // the exception ends up in the log under the group's name.
            throw new InvalidOperationException("after counting");
        };

        // Names match whatever their case. The handler adds 10, and the other 2 are the list with
        // Motor in it and the Motor in the VOICE group.
        Assert.Equal((0, 12), (StopSound(""), StopSound("MOTO")));
        Assert.True(IsSoundPlaying("movie", StreamGroup.FX));
        Assert.Contains("Audio group FX", Assert.Single(game.Errors));

        // Release stops the lent source as well but does not take it into the pool, so the next
        // sound gets another one.
        Release(StreamGroup.FX);
        Assert.Empty(Playing(StreamGroup.FX));
        Assert.False(lent.IsPlaying);
        Assert.NotSame(lent, PlaySound(Pip).Source());
    });

    [Fact]
    public void Pitch_follows_the_time_scale_in_a_group_that_asks_for_it() => WithSounds(game =>
    {
        GetGroup(StreamGroup.FX).HandleTimeScale = true;
        PlayingSound scaled = PlaySound(Fanfare), exempt = Play(Fanfare).IgnorePause(true).Play();

        Clock.Scale = 2;

        // At double speed the scaled sound is over after 1.3 seconds. The exempt one started with
        // it at normal speed and has 1.3 of its 2.6 seconds left, so the order of these two waits
        // matters.
        Assert.Equal(FanfareSeconds / 2, game.SecondsUntilOver(scaled), FewFrames);
        Assert.Equal(FanfareSeconds / 2, game.SecondsUntilOver(exempt), FewFrames);
    });

    [Fact]
    public void A_scene_switch_keeps_the_music_and_lets_only_the_new_scene_start_sounds() => WithSounds(game =>
    {
        var calls = new List<string>();
        SceneCatalog.Add("Next", root => root.Child("Truck").Add<EngineStarter>());
        // The effect loops, so only the switch can end it within the time of this test.
        PlayingSound music = PlayMusic(MenuTune), effect = PlaySound(Fanfare, loop: true);
        PlayingSound? refused = null;
        SceneLoaderBase.OnScreenObscured += () =>
        {
            refused = Play(Pip).OnComplete(() => calls.Add("complete")).Play();
            // A refused sound can still be waited for: its first MoveNext answers true instead of
            // ending at once.
            Assert.True(refused.MoveNext());
        };

        SceneLoaderBase.SwitchToScene("Next");
        game.RunUntil(() => !SceneLoaderBase.IsLoadingLevel());
        game.Run(2);

        // The refusal hands out the shared Empty sound, and its OnComplete callback is never
        // called.
        Assert.Same(PlayingSound.Empty, refused);
        Assert.Equal((true, false), (music.IsPlaying(), effect.IsPlaying()));
        Assert.Equal([Motor], Playing(StreamGroup.FX));
        Assert.Empty(calls);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_request_at_the_closed_gate_reports_its_stop_a_second_later() => WithSounds(game =>
    {
        float refusedAt = 0, stoppedAt = 0;
        Assert.True(IsValidPlay());
        SceneLoaderBase.OnScreenObscured += () =>
        {
            refusedAt = Clock.Time;
            Play(Pip).OnStop(() => stoppedAt = Clock.Time).Play();
        };

        SceneLoaderBase.SimulateTransition(() => { });
        game.Run(4);

        // OnStop is called even though nothing was played, one second of game time after the
        // refusal.
        Assert.Equal(1, stoppedAt - refusedAt, FewFrames);
        Assert.True(PlaySound(Pip).IsPlaying());
    });

    /// <summary>
    /// Starts its loop while the new scene is being built, a moment at which sounds are let through
    /// again.
    /// </summary>
    sealed class EngineStarter : Component
    {
        protected override void OnCreated() => PlaySound(Motor, loop: true);
    }
}
