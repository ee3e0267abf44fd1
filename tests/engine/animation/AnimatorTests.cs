namespace TruckRally.Tests;

public class AnimatorTests
{
    [Fact]
    public void A_trigger_plays_a_state_through_and_its_end_leads_back_to_the_loop() => Device.Once(game =>
    {
        var (value, ticks) = (0f, 0);
        var idle = new AnimationClip("Idle", length: 1) { Loops = true }.Event(0.5f, () => ticks++);
        var pop = new AnimationClip("Pop").Drive(now => value = now, new Keyframes(Ease.Linear, (0, 0), (1, 10)));
        var animator = SceneObject.Create("Item").Add(new Animator(idle, pop).OnTrigger("Go", goTo: "Pop").OnEnd("Pop", goTo: "Idle"));

        game.Run(3);
        Assert.Equal(3, ticks);

        animator.SetTrigger("Go");
        game.Run(0.5f);
        Assert.Equal(5, value, 0.01f);

        game.Run(0.6f);
        Assert.Equal((10, idle), (value, animator.Current));
    });
}
