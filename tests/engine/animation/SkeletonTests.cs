/*
 * Plays clips on a puppet with one bone and reads the bone's transform back, so queueing, blending
 * and the return to rest show as plain numbers. Keyframe values add to the rest pose that Puppet
 * sets: angle 10, height 1.
 */
using TruckRally.Content;

namespace TruckRally.Tests;

public sealed class SkeletonTests
{
    [Fact]
    public void A_queued_clip_follows_and_loops_and_a_bone_it_leaves_alone_goes_back_to_rest() => Device.Once(game =>
    {
        var (skeleton, arm) = Puppet();
        skeleton.Play("raise");
        skeleton.Queue("bob", loop: true);

        game.Run(0.5f);
        Assert.Equal(10 + 45, arm.LocalAngle, 0.1f);

        // At 3.5 s, "raise" has taken one second and "bob" two and a half loops, so the lift is at
        // its peak of 2.
        game.Run(3);
        Assert.Equal(("bob", 10), (skeleton.Current?.Name, arm.LocalAngle));
        Assert.Equal(1 + 2, arm.LocalPosition.Y, 0.1f);
    });

    [Fact]
    public void Playing_drops_the_queue_blends_without_a_jump_and_holds_its_last_pose() => Device.Once(game =>
    {
        var (skeleton, arm) = Puppet();
        skeleton.Play("bob", loop: true);
        skeleton.Queue("bob");
        game.Run(0.5f);

        // The arm is at its peak height of 3 here; one frame later it must have left it only
        // slightly.
        skeleton.Play("raise");
        game.Step();
        Assert.InRange(arm.LocalPosition.Y, 2.8f, 2.99f);

        game.Run(3);
        Assert.Equal(("raise", 100, 1), (skeleton.Current?.Name, arm.LocalAngle, arm.LocalPosition.Y));
    });

    static (Skeleton, Transform) Puppet()
    {
        var root = SceneObject.Create("Puppet");
        var arm = root.Child("Arm").At(0, 1).Turned(10).Add(new Bone());
        var skeleton = root.Add(new Skeleton(
            new AnimationClip("raise").Bend(arm, (0, 0), (1, 90)),
            new AnimationClip("bob").Lift(arm, (0, 0), (0.5f, 2), (1, 0))));
        return (skeleton, arm.Transform);
    }
}
