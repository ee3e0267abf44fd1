/*
 * Checks when routines and timed calls run, and what stops them. A test starts iterators on a
 * Probe component, moves the clock with game.Run or GameLoop.RunFrame, and then looks at IsDone,
 * at recorded steps or at frame numbers. The expected frames rest on a rate of 60 a second, so
 * half a second is 30 frames.
 */
using System.Collections;

namespace TruckRally.Tests;

public class RoutineTests
{
    [Fact]
    public void Steps_come_in_the_frames_they_wait_for() => Device.Once(game =>
    {
        var frames = new List<int>();
        var routine = Runner().StartRoutine(Outer());
        // Both zeros are there before any frame has run: StartRoutine runs Outer up to its first
        // wait at once, and the nested Inner with it.
        Assert.Equal([0, 0], frames);

        game.Run(2);

        // Inner resumes in frame 1 and Outer goes on in that same frame. Half a second later is 1
        // + 30 = 31, the physics step comes in frame 32, and the end of frame is still 32.
        Assert.Equal([0, 0, 1, 1, 31, 32, 32], frames);
        Assert.True(routine.IsDone);

        IEnumerator Outer()
        {
            frames.Add(Clock.Frame);
            yield return Inner();
            frames.Add(Clock.Frame);
            yield return Wait.Seconds(0.5f);
            frames.Add(Clock.Frame);
            yield return Wait.PhysicsStep;
            frames.Add(Clock.Frame);
            yield return Wait.EndOfFrame;
            frames.Add(Clock.Frame);
        }

        IEnumerator Inner()
        {
            frames.Add(Clock.Frame);
            yield return null;
            frames.Add(Clock.Frame);
        }
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_real_time_passes_while_the_game_stands_still(bool realTime) => Device.Once(game =>
    {
        var routine = Runner().StartRoutine(Waiting(realTime ? Wait.RealSeconds(1) : Wait.Seconds(1)));
        // The scale drops after the wait has begun, so a wait already under way must follow the
        // change too.
        Clock.Scale = 0;

        game.Run(2);

        Assert.Equal(realTime, routine.IsDone);
    });

    [Fact]
    public void Deactivation_ends_routines_but_only_destruction_ends_timed_calls() => Device.Once(game =>
    {
        var (runner, calls) = (Runner(), 0);
        var routine = runner.StartRoutine(Waiting(Wait.Seconds(10)));
        runner.CallAfter(1, () => calls++);
        runner.CallAfter(3, () => calls++);

        // Disabling the component leaves its routine alive; deactivating its object is what ends
        // it.
        runner.Enabled = false;
        Assert.False(routine.IsDone);
        runner.Object.SetActive(false);
        Assert.True(routine.IsDone);

        runner.Destroy(delay: 2);
        // The call due at 1 second still comes although the object is inactive. The one due at 3
        // is lost, because the object is destroyed at 2.
        game.Run(4);
        Assert.Equal(1, calls);
    });

    [Fact]
    public void A_failing_routine_is_logged_and_ends_and_the_others_go_on() => Device.Once(game =>
    {
        var steps = new List<string>();
        var runner = Runner();
        var failing = runner.StartRoutine(Failing());
        var other = runner.StartRoutine(Counting());

        game.Run(1);

        Assert.Equal((true, false), (failing.IsDone, other.IsDone));
        // Counting adds nothing before its first yield, so "before" comes first. The throw in the
        // next frame must not cost Counting that frame or a later one.
        Assert.Equal(["before", "after 1", "after 2", "after 3"], steps[..4]);
        // One second gives about 60 steps; 50 leaves some slack.
        Assert.True(steps.Count > 50);
        Assert.Contains("boom", Assert.Single(game.Errors));

        IEnumerator Failing()
        {
            steps.Add("before");
            yield return null;
            throw new InvalidOperationException("boom");
        }

        IEnumerator Counting()
        {
            for (var i = 1; ; i++)
            {
                yield return null;
                steps.Add($"after {i}");
            }
        }
    });

    [Fact]
    public void A_long_stall_is_not_caught_up() => Device.Once(_ =>
    {
        var calls = new List<string>();
        SceneObject.Create("Counter").Add(new Probe("p", calls));

        GameLoop.RunFrame(elapsedSeconds: 30, painter: null);

        // Thirty seconds arrive as one frame. Without a cap, the loop would run a physics step for
        // every slice of that time.
        Assert.InRange(calls.Count(call => call == "p.Step"), 1, 6);
    });

    static Probe Runner() => SceneObject.Create("Runner").Add(new Probe("runner", []));

    /// <summary>
    /// Its single yield means that IsDone turns true as soon as the given wait is over.
    /// </summary>
    static IEnumerator Waiting(Wait wait)
    {
        yield return wait;
    }
}
