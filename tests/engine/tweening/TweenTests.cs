/*
 * Checks tweens, delayed calls, loops, sequences and easing curves against values worked out by
 * hand. Most tests start tweens inside a running game, advance it by a number of seconds and
 * compare the value reached. The ease test needs no game, since it samples the curves directly.
 * Linear easing is set where a value in mid-course has to be simple to calculate.
 */
namespace TruckRally.Tests;

public class TweenTests
{
    [Fact]
    public void A_tween_reads_its_start_after_the_delay_and_eases_out_to_the_exact_end() => Device.Once(game =>
    {
        var moved = SceneObject.Create("Moved").Transform;
        var endFrame = 0;
        moved.MoveXTo(20.1f, 1).Delayed(1).OnComplete(() => endFrame = Clock.Frame);

        game.Run(0.5f);
        // The object moves during the delay, so the tween has to start from 10.1 and not from the
        // place it had when the tween was made.
        moved.LocalPosition = new Vector3(10.1f, 3, 0);
        game.Run(1);
        // At 1.5 seconds the tween is half done. Easing out gives 1 - 0.5 * 0.5 = 0.75, and 10.1 +
        // 0.75 * 10 = 17.6.
        Assert.Equal(17.6f, moved.LocalPosition.X, 0.001f);

        game.Run(1);
        // The end is compared without tolerance, and Y must keep the 3 set during the delay. One
        // second of delay and one of motion make 120 frames.
        Assert.Equal((new Vector3(20.1f, 3, 0), 120), (moved.LocalPosition, endFrame));
    });

    [Fact]
    public void While_time_stands_still_only_delayed_calls_go_on() => Device.Once(game =>
    {
        var done = new List<string>();
        // Delayed calls count real time unless InGameTime is asked for; value tweens follow game
        // time by default.
        Tweens.After(1, () => done.Add("real"));
        Tweens.After(1, () => done.Add("game")).InGameTime();
        Tweens.To(0, 1, 1, _ => { }).OnComplete(() => done.Add("tween"));

        Clock.Scale = 0;
        game.Run(2);

        Assert.Equal(["real"], done);
    });

    [Fact]
    public void Tweens_die_silently_with_their_owner_and_a_failing_one_spares_the_rest() => Device.Once(game =>
    {
        var done = new List<string>();
        var owner = SceneObject.Create("Owner");
        Tweens.After(1, () => done.Add("owned")).OwnedBy(owner);
        // OwnedBy is not called here: a tween made from a transform has to die with that
        // transform's object by itself.
        owner.Transform.ScaleTo(2, 1).OnComplete(() => done.Add("moved"));
        Tweens.To(0, 1, 1, _ => throw new InvalidOperationException());
        Tweens.After(1, () => done.Add("free"));

        owner.Destroy();
        game.Run(2);

        Assert.Equal(["free"], done);
        // The setter would throw in every frame, so a single error shows that the tween is dropped
        // after its first failure.
        Assert.Single(game.Errors);
    });

    [Theory]
    [InlineData(LoopKind.Restart, 0.25f, 1)]
    [InlineData(LoopKind.BackAndForth, 0.75f, 0)]
    [InlineData(LoopKind.Incremental, 1.25f, 2)]
    public void Loops_repeat_as_asked(LoopKind kind, float inSecondLoop, float atEnd) => Device.Once(game =>
    {
        var value = 0f;
        Tweens.To(0, 1, 1, now => value = now).Eased(Ease.Linear).Looping(2, kind);

        game.Run(1.25f);
        // A quarter into the second loop, Restart is at 0.25, BackAndForth at 1 - 0.25 and
        // Incremental at 1 + 0.25.
        Assert.Equal(inSecondLoop, value, 0.001f);
        game.Run(1);
        Assert.Equal(atEnd, value);
    });

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_in_every_loop_and_pauses_as_one() => Device.Once(game =>
    {
        var (value, laps) = (0f, 0);
        Tween Part(float to) => Tweens.To(() => value, now => value = now, to, 1).Eased(Ease.Linear);
        Tweens.Sequence().Append(Part(10)).AppendPause(1).Append(Part(4)).AppendCall(() => laps++).Looping(2);

        game.Run(2.5f);
        // Part one fills second 0 to 1 and the pause 1 to 2, so at 2.5 the value is halfway from
        // 10 to 4.
        Assert.Equal(7, value, 0.001f);

        // The count is 1 because the parts belong to the sequence and are not counted separately.
        Assert.Equal(1, Tweens.PauseAll());
        game.Run(5);
        Tweens.PlayAll();
        game.Run(1);
        // Played time is now 3.5 seconds, half a second into the second loop. The first part
        // starts again from 0 and gives 5; reading its start anew from 4 would give 7.
        Assert.Equal(5, value, 0.001f);

        game.Run(5);
        Assert.Equal((4, 2), (value, laps));
    });

    [Fact]
    public void Every_ease_runs_from_nought_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.At(i / 1000f)).ToArray();
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Neighbouring samples lie a thousandth apart, so the limit allows a slope of just
            // under 30. The ease's name is passed along to show which curve failed.
            Assert.True(values.Zip(values.Skip(1), (a, b) => Math.Abs(b - a)).Max() < 0.03f, ease.ToString());
        }
    }
}
