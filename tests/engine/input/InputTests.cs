/*
 * Reports raw touches and keys to Input, steps the game and checks what each frame then sees of
 * them.
 */
namespace TruckRally.Tests;

public class InputTests
{
    [Fact]
    public void A_tap_quicker_than_a_frame_is_still_seen_going_down_and_up() => Device.Once(game =>
    {
        // Down and up both arrive before the first step. Each step lets out one of them, so the
        // touch takes three steps to begin, end and be gone.
        Input.ReportTouch(7, TouchPhase.Began, Vector2.One);
        Input.ReportTouch(7, TouchPhase.Ended, Vector2.One);
        Input.ReportKey(Key.Escape, down: true);
        Input.ReportKey(Key.Escape, down: false);

        game.Step();
        Assert.Equal((TouchPhase.Began, true), (Input.Touches[0].Phase, Input.WasPressed(Key.Escape)));
        game.Step();
        Assert.Equal((TouchPhase.Ended, true), (Input.Touches[0].Phase, Input.WasReleased(Key.Escape)));
        game.Step();
        Assert.Equal(0, Input.Touches.Length);
    });

    [Fact]
    public void Losing_the_focus_lets_go_of_fingers_and_keys() => Device.Once(game =>
    {
        game.Press(Vector2.One);
        game.SetKey(Key.Right, down: true);

        // No release is reported, so the loss of focus alone must end both.
        GameLoop.SetFocused(false);
        game.Step();

        Assert.Equal((TouchPhase.Cancelled, false), (Input.Touches[0].Phase, Input.IsHeld(Key.Right)));
    });
}
