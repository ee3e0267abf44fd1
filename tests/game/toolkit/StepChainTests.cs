/*
 * Runs chains of timed steps on scene objects and checks what they leave behind when they finish,
 * are cancelled, go backward or are disabled. Steps are linked through _next, and Chain builds the
 * usual row of move, scale and turn, each lasting one second. The tests advance the game by a set
 * time and read the transform together with _wasUsed, which turns true once a step has finished.
 */
using TruckRally.Content;
using Wendrim.Doable;

namespace TruckRally.Tests;

public sealed class StepChainTests
{
    [Fact]
    public void Only_the_head_starts_itself_and_each_step_hands_on() => Device.Once(game =>
    {
        var (move, scale, turn) = Chain();
        var moved = move.Transform;

        game.Run(0.5f);
        // Halfway through the first second, X is 1 + (5 - 1) / 2 = 3.
        Assert.Equal(3, moved.Position.X, 0.01f);
        Assert.Equal((Vector3.One, 0), (moved.LocalScale, moved.Angle));

        game.Run(2);
        // After 2.5 seconds the turn is half done. It goes the short way from 0 to 270, through
        // -45, which reads as 315.
        Assert.Equal(315, moved.Angle, 0.1f);
        Assert.Equal((true, true, false), (move._wasUsed, scale._wasUsed, turn._wasUsed));

        game.Run(1);
        // Nothing is running by now, so the cancel reports false and the final values stay.
        Assert.False(move.Cancel(recoursively: true));
        Assert.Equal((5, 2, 270), (moved.Position.X, moved.LocalScale.X, moved.Angle));
    });

    [Fact]
    public void Cancelling_the_head_snaps_back_every_step_up_to_the_running_one() => Device.Once(game =>
    {
        var (move, scale, _) = Chain();
        game.Run(1.5f);

        // The head has finished and the scale step is running, so a cancel that looks at the head
        // alone finds nothing to stop.
        Assert.False(move.Cancel(recoursively: false));
        Assert.True(move.Cancel(recoursively: true));
        game.Run(3);

        Assert.Equal((1, Vector3.One, 0), (move.Transform.Position.X, move.Transform.LocalScale, move.Transform.Angle));
        Assert.False(scale._wasUsed);
    });

    [Theory, InlineData(false, 1), InlineData(true, 2)]
    public void Going_backward_starts_the_next_step_only_when_asked(bool useNext, float scale) => Device.Once(game =>
    {
        var (move, _, _) = Chain();
        move._useNextWhenBackward = useNext;
        game.Run(0.5f);

        move.Undo();
        // Long enough to move back and then finish a one-second scale, if that step is started.
        game.Run(2.1f);

        Assert.Equal((1, scale), (move.Transform.Position.X, move.Transform.LocalScale.X));
    });

    [Theory, InlineData(true, 10), InlineData(false, 110)]
    public void Disabling_a_running_step_snaps_it_back_or_lets_it_run(bool reset, float x) => Device.Once(game =>
    {
        var step = new RectMoveNode { _targetValue = new(110, 0), _time = 1, _resetOnDisable = reset };
        var panel = SceneObject.Create("Screen").Canvas("Canvas").Box("Panel", 10, 10).At(10, 0).With(step);
        game.Run(0.5f);

        // The panel is halfway from 10 to 110 here, so both expected values differ from where it
        // stands.
        step.Enabled = false;
        game.Run(1);

        Assert.Equal(x, panel.Require<UiRect>().FromAnchors.X);
    });

    [Fact]
    public void An_action_step_calls_a_frame_later_when_the_next_step_already_runs() => Device.Once(game =>
    {
        var wait = new WaitNode { _time = 1 };
        var cancels = new List<bool>();
        // The action cancels the step after it twice and records both answers, which shows that
        // the wait was already running when the action was called.
        var action = new ActionNode { _next = wait, _action = () => cancels.AddRange(wait.Cancel(false), wait.Cancel(false)) };
        Stage.ActiveScene.Add(new SceneObject("Chain").With(wait, action));
        Assert.Empty(cancels);

        game.Step();
        Assert.Equal([true, true], cancels);
        game.Run(2);
        Assert.False(wait._wasUsed);
    });

    [Fact]
    public void A_ring_of_steps_goes_round_in_real_time_and_an_idle_one_can_be_cancelled() => Device.Once(game =>
    {
        var rounds = 0;
        var head = new WaitNode { _awakeType = AwakeType.Once, _time = 1, _useRealtime = true };
        head._next = new ActionNode { _next = head, _useRealtime = true, _action = () => rounds++ };
        Stage.ActiveScene.Add(new SceneObject("Ring").With(head, head._next));
        // The ring has no last step, so this also shows that a recursive cancel comes to an end.
        // The head still starts afterwards.
        Assert.False(head.Cancel(recoursively: true));

        // Game time stands still, so only steps on real time can advance. Three one-second waits
        // fit into 3.5 seconds, with half a second to spare for the frames between steps.
        Clock.Scale = 0;
        game.Run(3.5f);

        Assert.Equal(3, rounds);
    });

    static (MoveNode, ScaleNode, RotateNode) Chain()
    {
        var turn = new RotateNode { _targetValue = new(0, 0, 270), _time = 1 };
        var scale = new ScaleNode { _targetValue = new(2), _time = 1, _next = turn };
        var move = new MoveNode { _targetValue = new(5, 0, 0), _time = 1, _next = scale };
        Stage.ActiveScene.Add(new SceneObject("Chain").At(1, 0).With(move, scale, turn));
        return (move, scale, turn);
    }
}
