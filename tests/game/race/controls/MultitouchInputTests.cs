/*
 * Sends one finger on, off and back over a collider and checks the calls that MultitouchInput
 * makes on its receiver. The listener writes to a list shared with the test, so the order of calls
 * is checked as well as their kinds.
 */
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Tests;

public class MultitouchInputTests
{
    [Fact]
    public void The_object_under_a_finger_hears_it_come_stay_leave_and_lift() => Device.Once(game =>
    {
        var (root, heard) = (new SceneObject("Scene").With(new MultitouchInput()), new List<string>());
        var camera = root.Camera("Camera", size: 6).Require<Camera>();
        root.Child("Ball").At(3, 0).With(new CircleCollider(1), new Listener(heard));
        Stage.ActiveScene.Add(root);
        game.Step();
        // The ball spans x from 2 to 4, so the world's origin lies 2 outside its edge.
        var (on, off) = (camera.WorldToScreen(new Vector2(3, 0)), camera.WorldToScreen(Vector2.Zero));

        game.Press(on);
        game.Move(off);
        game.Step(3);
        // Coming back with the finger still down is heard as a stay, not as a second down.
        game.Move(on);
        game.Release(on);

        Assert.Equal(["down", "exit", "stay", "up"], heard);
    });

    sealed class Listener(List<string> heard) : Component, IMultitouchReceiver
    {
        public void onTouchDown(Vector2 point) => heard.Add("down");

        public void onTouchStay(Vector2 point) => heard.Add("stay");

        public void onTouchExit(Vector2 point) => heard.Add("exit");

        public void onTouchUp(Vector2 point) => heard.Add("up");
    }
}
