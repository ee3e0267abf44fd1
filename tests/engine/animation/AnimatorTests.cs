/*
 * Runs an animator through a looping clip and then a triggered one, checking clip events, the
 * driven value and the state it rests in.
 */
namespace TruckRally.Tests;

public class AnimatorTests
{
    [Fact]
    public void A_loop_repeats_its_events_and_a_trigger_plays_another_state_to_its_end() => Device.Once(game =>
    {
        var (value, ticks) = (0f, 0);
        var idle = new AnimationClip("Idle", length: 1) { Loops = true }.Event(0.5f, () => ticks++);
        var pop = new AnimationClip("Pop").Drive(now => value = now, new Keyframes(Ease.Linear, (0, 0), (1, 10)));
        var animator = SceneObject.Create("Item").Add(new Animator(idle, pop).OnTrigger("Go", goTo: "Pop"));

        // Three seconds of a one-second loop pass the event at 0.5, 1.5 and 2.5, hence three
        // ticks.
        game.Run(3);
        Assert.Equal(3, ticks);

        animator.RaiseTrigger("Go");
        game.Run(0.5f);
        Assert.Equal(5, value, 0.01f);

        game.Run(0.6f);
        Assert.Equal((10, pop), (value, animator.Current));
    });
}
