/*
 * Checks the timing of small motion components by running the game for set spans and reading
 * scales and positions. The expected numbers come from the components' default settings unless a
 * test sets its own, so changing a default breaks them. Errors and live tweens are counted as
 * well, to catch motions that pile up.
 */
using TruckRally.Content;
using TruckRally.Game;
using Wendrim;

namespace TruckRally.Tests;

public sealed class MotionTests
{
    [Fact]
    public void A_button_enabled_again_and_again_has_one_pulse_that_ignores_the_pause() => Device.Once(game =>
    {
        var button = SceneObject.Create("Button").With(new ButtonPulsation());
        // With the clock's scale at 0, a pulse that followed game time would stand still.
        Clock.Scale = 0;
        // Each round interrupts the pulse midway, so a tween left running or a scale not reset
        // would spoil the values below.
        for (var i = 0; i < 3; i++)
        {
            game.Run(0.1f);
            button.SetActive(false);
            button.SetActive(true);
        }

        // Counted from the last enabling, the button peaks at 1.2 after 0.2 seconds, is back at 1
        // after 0.4, peaks at 1.1 after 0.6 and is back at 0.8. It then rests for two seconds, so
        // the next peak of 1.2 falls at 3.0.
        foreach (var (after, scale) in new[] { (0.2f, 1.2f), (0.2f, 1), (0.2f, 1.1f), (0.2f, 1), (2, 1), (0.2f, 1.2f) })
        {
            game.Run(after);
            Assert.Equal(scale, button.Transform.LocalScale.X, 0.001f);
        }

        // PauseAll returns the number of tweens it paused, so 1 means that no earlier pulse is
        // still alive.
        Assert.Equal(1, Tweens.PauseAll());
    });

    [Fact]
    public void Punches_come_after_their_pauses_until_it_is_disabled() => Device.Once(game =>
    {
        var punch = SceneObject.Create("Gift").Add(new PunchScaleAnimation());
        bool Swollen() => punch.Transform.LocalScale.X > 1.01f;

        game.RunUntil(Swollen);
        Assert.InRange(Clock.Time, 1.5f, 1.6f);
        // The first punch must die down, or the next wait would end at once.
        game.Run(1);
        game.RunUntil(Swollen);
        // The second punch follows roughly 10 to 20 seconds after the first.
        Assert.InRange(Clock.Time, 11.5f, 21.7f);

        punch.Enabled = false;
        game.Run(1);
        Assert.Equal(1, punch.Transform.LocalScale.X, 0.0001f);
        // Running into the timeout is the proof that no further punch comes.
        Assert.Throws<TimeoutException>(() => game.RunUntil(Swollen));
    });

    [Fact]
    public void A_rectangle_slides_in_after_its_delay_and_back() => Device.Once(game =>
    {
        var slide = new RectTransformMove { _target = new(100, 50) };
        var rect = SceneObject.Create("Screen").Canvas("Canvas").Box("Panel", 10, 10).At(5, 5).With(slide).Require<UiRect>();

        // After 0.9 seconds the delay still holds the panel at its start; at 2.1 seconds it has
        // arrived.
        game.Run(0.9f);
        Assert.Equal(new Vector2(5, 5), rect.FromAnchors);
        game.Run(1.2f);
        Assert.Equal(new Vector2(100, 50), rect.FromAnchors);

        // A negative delay is stored as 0, so the way back starts at once and ends within the
        // second.
        slide.SetDelay(-2);
        slide.Undo();
        game.Run(1);
        Assert.Equal((0, new Vector2(5, 5)), (slide._delay, rect.FromAnchors));
    });

    [Theory, InlineData(0, 6, 0), InlineData(1, 5, 1), InlineData(-1, 5, 1)]
    public void A_parallax_sprite_moves_half_as_far_as_the_camera(int child, float x, int errors) => Device.Once(game =>
    {
        var root = SceneObject.Create("Scene");
        var camera = root.Camera("Camera", size: 5).Require<Camera>();
        var reference = root.Child("Reference").Holding(new SceneObject("Child").At(2, 0)).Transform;
        var hills = root.Child("Hills")
            .With(new SpriteParallax { _pivotCamera = camera, _object = reference, _getChild = true, _childIndex = child });

        // The hills end halfway between the reference and the camera at 10. Child 0 stands at 2,
        // which gives 6. An index outside the children logs one error and falls back to the parent
        // at 0, which gives 5.
        camera.Object.At(10, 0);
        game.Step();

        Assert.Equal((x, errors), (hills.Transform.Position.X, game.Errors.Count));
        // Without a camera and a reference the component switches itself off.
        Assert.False(root.Child("Unwired").Add(new SpriteParallax()).Enabled);
    });
}
