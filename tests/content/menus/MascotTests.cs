/*
 * Plays three mascot clips for 600 frames each and measures all sprites after each step, to catch
 * a part that jumps or leaves the room.
 */
using TruckRally.Content;

namespace TruckRally.Tests;

public sealed class MascotTests
{
    [Theory, InlineData("muve1", false), InlineData("idel", true), InlineData("move2", false)]
    public void Each_clip_moves_the_bear_smoothly_within_the_room_it_asks_for(string clip, bool loop) => Device.Once(game =>
    {
        var bear = Mascot.Build(SceneObject.Create("Menu"));
        var parts = bear.Object.GetAllInChildren<Sprite>().ToList();
        var room = Rect.Between(new(-5, -0.3f), new(3.6f, 7.5f));
        var longestStep = 0f;
        bear.Play(clip, loop);

        for (var frame = 0; frame < 600; frame++)
        {
            // Taken before the step, as the distance moved is the difference between two frames.
            var before = parts.ConvertAll(part => part.Transform.Position);
            game.Step();
            longestStep = Math.Max(longestStep, parts.Zip(before, (part, was) => (part.Transform.Position - was).Length()).Max());
            Assert.DoesNotContain(parts, part => !room.Contains(part.Bounds.Min) || !room.Contains(part.Bounds.Max));
        }

        // The longest step of any part: the lower bound shows that the clip moves at all, the
        // upper one that nothing jumps.
        Assert.InRange(longestStep, 0.03f, 0.4f);
        Assert.Empty(game.Errors);
    });
}
