/*
 * Plays sounds from scene objects in a running game, either without a speaker or with a
 * RecordingSpeaker, whose queue shrinks only when a test lowers it. Play creates an object whose
 * source starts as soon as it is enabled; the tests then step frames and look at the source, the
 * queue and the logged errors. Tests that compare samples wait for the decoding first, so that its
 * timing cannot shift the result.
 */
namespace TruckRally.Tests;

public class SoundSourceTests
{
    const string Pip = "Sounds/NonLanguage/pip2";
    const float PipSeconds = 0.45f;

    [Fact]
    public void Without_a_device_a_sound_ends_on_time_and_is_never_decoded() => Device.Once(game =>
    {
        // With its middle wiped, the file still tells its length, but decoding it would log an error.
        var source = Play(SoundClip.FromOgg("hollow", Hollowed()));
        // With game time at a standstill, the sound can end only if it follows real time.
        Clock.Scale = 0;

        game.RunUntil(() => !source.IsPlaying);

        Assert.Equal(PipSeconds, Clock.RealTime, 0.02);
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(1.0)]
    [InlineData(1.02)]
    [InlineData(0.98)]
    public void A_speaker_on_a_clock_of_its_own_neither_runs_dry_nor_lags(double speed) => Device.Once(game =>
    {
        var speaker = new RecordingSpeaker();
        game.Host.Speaker = speaker;
        var clip = SoundClip.Load(Pip)!;
        clip.Decode().Decoding.Wait();
        Play(clip);

        // In 1200 frames, or 20 s, a speaker that is 2% off drifts by 0.4 s. The queue stays
        // within 0.03 to 0.07 s only if the feed adapts to what is left in it.
        for (var frame = 0; frame < 1200; frame++)
        {
            game.Step();
            speaker.QueuedFrames -= (int)(speed * Clock.FrameLength * ISpeaker.SampleRate);
            Assert.InRange((double)speaker.QueuedFrames / ISpeaker.SampleRate, 0.03, 0.07);
        }

        var samples = clip.Decode().Samples;
        // Output is interleaved in pairs, so the clip's sample i is heard on the left at 2 * i,
        // starting with the very first pair.
        for (var i = 0; i < samples.Length; i++)
            Assert.Equal((float)samples[i] / short.MaxValue, speaker.Heard[2 * i], 1e-4);
    });

    [Fact]
    public void The_hosts_thread_plays_through_a_stalled_frame_but_not_in_the_background() => Device.Once(_ =>
    {
        var speaker = new RecordingSpeaker();
        var clip = SoundClip.Load(Pip)!;
        clip.Decode().Decoding.Wait();
        var source = Play(clip);

        // No frame is stepped in this loop, so only the feed can move the sound. Each round starts
        // with an empty queue, and a round in the background must leave it empty.
        foreach (var inBackground in new[] { false, false, true, true, false })
        {
            GameLoop.SetInBackground(inBackground);
            speaker.QueuedFrames = 0;
            Task.Run(() => SpeakerFeed.TopUp(speaker)).Wait();
            Assert.Equal(inBackground, speaker.QueuedFrames == 0);
        }

        // Three of the five rounds are in the foreground, and each adds 0.05 s.
        Assert.Equal(0.15, source.Time, 1e-3);
    });

    [Fact]
    public void Sounds_end_even_on_a_speaker_that_has_stopped_playing() => Device.Once(game =>
    {
        var speaker = new RecordingSpeaker();
        game.Host.Speaker = speaker;
        var source = Play(SoundClip.Load("Sounds/NonLanguage/finish"));

        // Nothing lowers the queue here. The source must still end within the limit, and the queue
        // must not grow past half a second.
        game.RunUntil(() => !source.IsPlaying, limit: 3);

        Assert.InRange(speaker.QueuedFrames, 1, ISpeaker.SampleRate / 2);
    });

    [Fact]
    public void A_sound_stops_with_its_object() => Device.Once(game =>
    {
        var source = Play(SoundClip.Load(Pip));
        game.Step();
        Assert.True(source.IsPlaying);

        source.Object.Destroy();
        game.Step();

        Assert.False(source.IsPlaying);
    });

    [Theory]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("hollow")]
    public void A_damaged_sound_is_one_logged_error_and_ends(string damage) => Device.Once(game =>
    {
        game.Host.Speaker = new RecordingSpeaker();
        var clip = SoundClip.FromOgg("broken", damage switch
        {
            "empty" => [],
            "garbage" => [.. Enumerable.Repeat((byte)7, 999)],
            "truncated" => PipFile()[..3000],
            _ => Hollowed(),
        });

        // The second round plays the same clip again and must not log the error a second time.
        for (var i = 0; i < 2; i++)
        {
            var source = Play(clip);
            clip.Decode().Decoding.Wait();
            game.RunUntil(() => !source.IsPlaying, limit: 1);
        }

        Assert.Contains("\"broken\"", Assert.Single(game.Errors));
    });

    static SoundSource Play(SoundClip? clip) =>
        SceneObject.Create("Sound").Add(new SoundSource { Clip = clip, PlaysWhenEnabled = true });

    static byte[] PipFile() => File.ReadAllBytes(PackedFiles.Locate("sounds/NonLanguage/pip2.ogg")!);

    static byte[] Hollowed()
    {
        // The bytes are read afresh on each call, so wiping them leaves other tests' data alone.
        var ogg = PipFile();
        ogg.AsSpan(100, 2000).Clear();
        return ogg;
    }
}
