/*
 * Covers work that runs later: next-frame queues, work handed between threads, delayed and
 * repeating calls, coroutines, smooth moves and the agent objects that live across scenes. The
 * tests queue or start something, advance the game with Step for frames or Run for seconds, and
 * then compare what ran, in which order, and what was logged. A failure in queued or repeating
 * work is expected in the error log, not as an exception in the test.
 */
using System.Collections;
using Kelo;

namespace TruckRally.Tests;

public class SchedulingTests
{
    [Fact]
    public void Queued_actions_run_in_order_in_the_next_frame_whatever_the_others_do() => Device.Once(game =>
    {
        List<string> ran = [];
        // A named local function is needed here: both uses make equal delegates, which is how the
        // second one-time call is recognised as a duplicate. Two lambdas would differ.
        void Once() => ran.Add("once");
        // An action queued from within the queue waits for the following frame, so "later" is
        // missing after the first step.
        NextFrameCall.Add(() => NextFrameCall.Add(() => ran.Add("later")));
        NextFrameCall.Add(() => throw new InvalidOperationException("x"));
        NextFrameCall.AddOneTimeCall(Once);
        NextFrameCall.AddOneTimeCall(Once);
        var worker = new Thread(() => MainThreadDispatcher.Enqueue(() => ran.Add($"main thread: {App.IsMainThread}")));
        worker.Start();
        worker.Join();

        game.Step();
        Assert.Equal(["once", "main thread: True"], ran);
        game.Step();
        Assert.Equal("later", ran[^1]);

        // The error carries a stack trace that names this class and ends with a line of carets. A
        // dot does not match a line break, hence the alternation.
        Assert.Matches(@"NextFrameCall InvalidOperationException - x\n(.|\n)*SchedulingTests(.|\n)*\n\^\^\^$",
            Assert.Single(game.Errors));
    });

    /// <summary>
    /// The worker must be the first to use the queue. It cannot make the agent that runs it, so one
    /// error is logged and the action is kept, not lost.
    /// </summary>
    [Fact]
    public void An_action_from_a_worker_waits_until_the_main_thread_has_made_the_agent() => Device.Once(game =>
    {
        var ran = 0;
        var worker = new Thread(() => NextFrameCall.Add(() => ran++));
        worker.Start();
        worker.Join();
        game.Step();
        Assert.Equal((0, 1), (ran, game.Errors.Count));

        // Any use from the main thread would do here; this one makes the agent, and the waiting
        // action runs in the next frame.
        NextFrameCall.SavePrefs();
        game.Step();
        Assert.Equal(1, ran);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Work_offloaded_to_another_thread_that_throws_is_logged_on_the_main_thread(bool stepped) => Device.Once(game =>
    {
        List<(string Line, bool OnMainThread)> logged = [];
        // The handler notes the thread at the moment of writing, which the game's error list would
        // not show.
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error)
                logged.Add((line, App.IsMainThread));
        };
        var answers = 0;
        MainThread.Offload<int>(() => throw new InvalidDataException("table unreadable"), _ => answers++);

        // The window's loop runs frames as they come and waits for nothing; the stepped clock waits for the work.
        if (stepped)
            game.Step();
        else
            SpinWait.SpinUntil(() => { GameLoop.RunFrame(Clock.FrameLength, painter: null); return logged.Count > 0; }, 10_000);

        var (line, onMainThread) = Assert.Single(logged);
        Assert.StartsWith("InvalidDataException: table unreadable", line, StringComparison.Ordinal);
        Assert.True(onMainThread);
        Assert.Equal(0, answers);
    });

    [Fact]
    public void Delays_count_game_time_or_real_time_and_die_with_their_scene_unless_told() => Device.Once(game =>
    {
        game.EnterSandbox();
        List<string> ran = [];
        Assert.Null(game.Invoke(() => ran.Add("at once"), 0));
        game.Invoke(() => ran.Add("game"), 1);
        game.Invoke(() => ran.Add("real"), 2, realtime: true).OnComplete(() => ran.Add("after real"));
        DelayedCallHandler.DelayedCall(() => ran.Add("killed"), 1).Kill();
        DelayedCallHandler.DelayedCallScaled(() => ran.Add("bound"), 5);
        DelayedCallHandler.DelayedCallScaled(() => ran.Add("lasting"), 5, undestroyable: true);

        // During the pause three seconds pass in real time and none in game time, so only the
        // real-time delay ends. One more second ends "game". Opening B then kills "bound", while
        // "lasting" has about four seconds left and so comes before "new scene" with its five.
        PauseManager.SetPause(true);
        game.Run(3);
        PauseManager.SetPause(false);
        game.Run(1);
        game.Open("B");
        DelayedCallHandler.DelayedCall(() => ran.Add("new scene"), 5);
        game.Run(10);

        Assert.Equal(["at once", "real", "after real", "game", "lasting", "new scene"], ran);
    });

    [Fact]
    public void A_repeating_call_outlives_its_own_failures_until_it_is_stopped() => Device.Once(game =>
    {
        Assert.Throws<ArgumentException>(() => game.InvokeRepeating(() => { }, 0));
        var repeating = game.InvokeRepeating(() => throw new InvalidOperationException(), 1);

        // Calls fall at 1, 2 and 3 seconds, giving three errors; the extra half second keeps the
        // end away from a call.
        game.Run(3.5f);
        DelayedCallHandler.StopDelayedCall(repeating);
        game.Run(3);

        Assert.Equal(3, game.Errors.Count(error => error.Contains("CoroutineHandler InvalidOperationException")));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_repeating_wait_on_a_finished_routine_calls_once_a_frame(bool cannotStartOver) => Device.Once(game =>
    {
        var calls = 0;
        // The array's enumerator can be reset and StartsOnce throws when asked to. Both must give
        // one call a frame, without an error and without looping inside a frame.
        var finished = cannotStartOver ? new StartsOnce() : Array.Empty<int>().GetEnumerator();
        CoroutineHandler.Start(finished, () => calls++, repeating: true);

        game.Step(3);

        Assert.Equal((3, 0), (calls, game.Errors.Count));
    });

    sealed class StartsOnce : IEnumerator
    {
        public object? Current => null;

        public bool MoveNext() => false;

        public void Reset() => throw new InvalidOperationException("It cannot start over.");
    }

    [Fact]
    public void A_stopped_routine_lets_go_of_what_it_holds() => Device.Once(game =>
    {
        var held = new MemoryStream();
        var routine = Hold();
        CoroutineHandler.StartOnScene(routine);

        CoroutineHandler.Stop(routine);
        game.Step();

        Assert.False(held.CanRead);

        IEnumerator Hold()
        {
            // Disposing an iterator runs this using only if the routine has already entered it, so
            // it must have reached the yield before it is stopped.
            using (held)
                yield return Wait.Seconds(10);
        }
    });

    [Fact]
    public void A_smooth_move_keeps_its_speed_lands_exactly_and_can_swing_back() => Device.Once(game =>
    {
        List<float> values = [];
        var completions = 0;
        game.Step();
        CoroutineHandler.Start(new DoSmoothInstruction(0, 10, 2, values.Add).SetLoop(2, likeYoyo: true)
            .OnComplete(() => completions++));
        game.Run(5);
        // The sixtieth value falls one second into a two-second move, so it is halfway: 5. Both
        // ends are compared exactly, and completion comes once after the two loops, not once for
        // each.
        Assert.Equal(5, values[59], 0.001f);
        Assert.Equal((10f, 0f, 1), (values.Max(), values[^1], completions));

        values.Clear();
        // With no duration the end value is delivered once and no start value is seen.
        CoroutineHandler.Start(new DoSmoothInstruction(0, 10, 0, values.Add));
        game.Step(3);
        Assert.Equal([10], values);
    });

    [Fact]
    public void An_agent_exists_once_lasts_across_scenes_and_is_made_again_when_destroyed() => Device.Once(game =>
    {
        game.EnterSandbox();
        Agent.CheckAgent();
        var first = Agent.Instance!;
        // A second agent does not replace the first; it is gone after the next step.
        var second = SceneObject.Create("Other").Add(new Agent());
        Agent.Destroy(ServiceContainer.gameObject);
        game.Step();
        Assert.False(second.IsAlive);

        game.Open("B");
        Assert.True(Agent.Instance == first && first.IsAlive);
        Assert.Equal(["It is impossible to destroy a service container!"], game.Errors);

        first.Destroy();
        game.Step();
        Assert.False(Agent.CheckUIAgent("Missing"));
        Assert.Null(Agent.Instance);
        Assert.EndsWith("Agent: Prefab not found to path Missing", Assert.Single(game.Warnings));
        Agent.CheckAgent();
        Assert.NotNull(Agent.Instance);
    });

    sealed class Agent : AgentObject<Agent>;
}
