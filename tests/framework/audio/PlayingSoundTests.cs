/*
 * Runs the audio layer inside a simulated game and checks the handles it gives out: when a sound
 * counts as playing, in which order its callbacks come, and which changes it accepts. Each test is
 * a lambda passed to WithSounds and moves time on itself, with Step, Run or SecondsUntilOver,
 * before it looks at the result. Expected failures are read from game.Errors, so a test that names
 * a missing sound or a refused change also checks how it was logged.
 */
using System.Collections;
using Kelo;
using Kelo.Audio;
using static Kelo.Audio.AudioController;
using static Kelo.Audio.AudioControllerBase;
using static TruckRally.Tests.AudioRig;

namespace TruckRally.Tests;

public class PlayingSoundTests
{
    [Fact]
    public void A_sound_that_ends_stops_then_completes_and_one_that_is_stopped_does_not_complete() => WithSounds(game =>
    {
        var calls = new List<string>();
        AudioHandler Request(string name) =>
            Play(Pip).OnComplete(() => calls.Add($"{name} complete")).OnStop(() => calls.Add($"{name} stop"));
        // Stopped right after its start, this sound may log only its stop. The second request gets
        // another completion handler that throws: its error is logged, yet "whole complete" is
        // still recorded, so one handler's failure doesn't cost the other its call.
        Request("cut").Play().Stop();
        var sound = Request("whole").OnComplete(() => throw new InvalidOperationException()).Play();

        Assert.Equal(PipSeconds, game.SecondsUntilOver(sound), FewFrames);
        Assert.Equal(["cut stop", "whole stop", "whole complete"], calls);
        Assert.Contains("Audio On Complete", Assert.Single(game.Errors));

        // The stream plays something else now, and the old handle has no hold on it.
        var next = PlaySound(Motor, loop: true);
        sound.Volume(0).Pitch(3).Stop();
        Assert.Equal((true, 1, 1), (next.IsPlaying(), next.Volume(), next.Pitch()));
    });

    [Fact]
    public void A_missing_sound_is_one_error_and_its_callbacks_come_next_frame() => WithSounds(game =>
    {
        var calls = new List<string>();

        var sound = Play("kazoo").OnStop(() => calls.Add("stop")).OnComplete(() => calls.Add("complete")).Play();
        Assert.Empty(calls);
        game.Step(2);

        Assert.Same(PlayingSound.Empty, sound);
        // Completion comes before stop here, the reverse of what a sound that really ends gives.
        Assert.Equal(["complete", "stop"], calls);
        Assert.Contains("Sound [kazoo] not found!", Assert.Single(game.Errors));
    });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void A_list_of_names_plays_its_clips_with_their_pauses(int loops, int passes) => WithSounds(game =>
    {
        // Names starting with || are pauses in seconds. The missing "kazoo" and the unreadable
        // "||soon" add no time, so the gap between the clips is 0.5 + 0.25 = 0.75 s, and the last
        // second belongs to the pass as well.
        var request = Play(Pip, "||0.5", "kazoo", "||0.25", "||soon", Poof, "||1").Loops(loops);
        const float pass = PipSeconds + 0.75f + PoofSeconds + 1;
        var sound = request.Play();
        var source = sound.Source();
        Assert.Equal(pass + 0.1f, sound.Length(), FewFrames);
        // Poof waits behind Pip at this moment, so only the search through the whole sequence
        // finds it.
        Assert.Equal((true, false), (IsSoundPlaying(Poof, searchInWholeSequence: true), IsSoundPlaying(Poof, StreamGroup.FX)));

        var starts = new List<(string Clip, float Time)>();
        for (var was = false; sound.IsPlaying(); game.Step())
        {
            // A start is counted when the source goes from silent to playing. This works because a
            // pause separates all neighbouring clips, 0.75 s within a pass and 1 s between passes;
            // clips that touched would count as one.
            if (source.IsPlaying && !was)
                starts.Add((source.Clip!.Name, Clock.Time));
            was = source.IsPlaying;
        }

        Assert.Equal(Enumerable.Repeat<string[]>([Pip, Poof], passes).SelectMany(pair => pair), starts.Select(start => start.Clip));
        Assert.Equal(PipSeconds + 0.75f, starts[1].Time - starts[0].Time, FewFrames);
        Assert.Equal(passes * pass, Clock.Time, passes * 2 * FewFrames);
    });

    [Fact]
    public void An_endless_sequence_stays_endless_until_told_otherwise() => WithSounds(game =>
    {
        var completed = false;
        var sound = PlaySound([Pip, Poof], interval: 0.1f, loop: true).OnComplete(() => completed = true);

        game.Run(5);
        Assert.Equal((true, false), (sound.Loop(), completed));

        sound.Loop(false);
        // Ending the loop must let the sequence run out by itself within 1.3 s and complete, which
        // a plain stop would not report.
        Assert.InRange(game.SecondsUntilOver(sound), 0, 1.3f);
        Assert.True(completed);
    });

    [Fact]
    public void A_sequence_paused_between_two_clips_holds_the_second() => WithSounds(game =>
    {
        var sound = Play(Pip, "||1", Poof).Play();
        game.Run(1);

        sound.Pause(true);
        game.Run(3);
        sound.Pause(false);

        // Only the second clip is left to hear: the one-second gap runs out during the three
        // seconds on hold, so Poof starts at the release and plays in full.
        Assert.Equal(PoofSeconds, game.SecondsUntilOver(sound), FewFrames);
    });

    [Fact]
    public void A_sequence_stops_without_completing_when_its_lent_source_is_destroyed() => WithSounds(game =>
    {
        List<string> events = [];
        var source = SceneObject.Create("Speaker").Add<SoundSource>();
        Play(Pip, Poof).OnStop(() => events.Add("stop")).OnComplete(() => events.Add("complete")).Play(source);
        game.Step();

        source.Object.Destroy();
        game.Run(2);

        // Losing the source counts as a stop, not a completion, and the empty stream shows that
        // Poof did not move on to another source.
        Assert.Equal(["stop"], events);
        Assert.Empty(Playing(StreamGroup.FX));
    });

    [Fact]
    public void Music_that_is_already_playing_is_joined_and_takes_the_new_options() => WithSounds(game =>
    {
        var first = PlayMusic(MenuTune);
        game.Run(1);

        var second = PlayMusic("jelk_MENU", 0.4f, loop: false);

        Assert.True(first == second && first.Equals(second) && first != PlaySound(Pip));
        Assert.Equal((0.4f, false), (first.Volume(), first.Loop()));
        // One second has played, and the jump skips 40 more, so a tune of length L has L - 41
        // left; adding 40 gives L - 1.
        Assert.Equal(first.Length() - 1, game.SecondsUntilOver(first.Time(first.Time() + 40)) + 40, FewFrames);
        // Once the music is over, == treats both handles as equal to Empty, while Equals no longer
        // matches them with each other.
        Assert.True(first == second && first == PlayingSound.Empty && !first.Equals(second));
    });

    [Fact]
    public void A_started_request_forwards_what_it_can_and_refuses_the_rest() => WithSounds(game =>
    {
        var request = Play(Pip);
        var sound = request.Playing();

        request.Volume(0.5f).Pitch(2).Loop(true).LikeMusic();
        game.Run(2);

        // Asking again returns the same handle instead of starting a second sound. It still plays
        // after two seconds because the loop was passed on, and the requested 0.5 reaches the
        // source as 0.4, a factor of 0.8.
        Assert.True(request.Playing() == sound && sound.IsPlaying());
        Assert.Equal((0.4f, 2), (sound.Source().Volume, sound.Source().Pitch));
        Assert.EndsWith("Can't be changed Group after start", Assert.Single(game.Errors));
    });

    [Fact]
    public void The_pause_holds_sounds_and_the_routines_that_wait_for_them_but_not_the_click() => WithSounds(game =>
    {
        var done = false;
        IEnumerator Speak()
        {
            yield return PlaySound(Pip).Wait();
            done = true;
        }

        CoroutineHandler.Start(Speak());
        PauseManager.SetPause(true);
        ButtonClickSound.Play();
        Assert.Equal([Pip, "Button - Click"], Playing(StreamGroup.FX));
        // Two seconds are enough for the click to run out, while Pip is held and keeps its routine
        // waiting.
        game.Run(2);
        Assert.Equal([Pip], Playing(StreamGroup.FX));
        Assert.False(done);

        PauseManager.SetPause(false);
        game.Run(PipSeconds + FewFrames);
        Assert.True(done);
    });

    [Fact]
    public void An_unmanaged_sound_counts_as_playing_until_it_is_stopped() => WithSounds(game =>
    {
        var sound = Play(Pip).DisableManagedStopCall().Play();
        game.Run(1);
        // The source has fallen silent, but with the managed stop call disabled the handle still
        // reports playing.
        Assert.Equal((true, false), (sound.IsPlaying(), sound.Source().IsPlaying));
    });

    [Fact]
    public void A_phrase_moves_the_mouth_only_while_it_can_be_heard() => WithSounds(game =>
    {
        var mouth = new List<bool>();
        var phrase = Play("press_now").StartPhrase(mouth.Add);
        Assert.Equal(["press_now"], Playing(StreamGroup.VOICE));
        // Called for its effect: it runs the phrase to its end, which closes the mouth and adds
        // the false. The muted phrase below returns null and adds nothing.
        game.SecondsUntilOver(phrase!);

        MuteStreams(StreamGroup.VOICE, true);

        Assert.Null(Play("press_now").StartPhrase(mouth.Add));
        Assert.Equal([true, false], mouth);
    });
}
