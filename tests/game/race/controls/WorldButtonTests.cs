/*
 * Tests sprite buttons that live in the world rather than in the interface, by touching the screen
 * points they project to. StandingRace must come first: it starts a race, stills the camera and
 * adds the InputManager that the tests use. PutUp then places a button in view and hands back its
 * screen point and sprite. Effects are read from the sprite's picture, the race's controls or the
 * loaded scene.
 */
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Tests;

/// <summary>The sprite buttons, put up in the sky of a real race.</summary>
public class WorldButtonTests
{
    static readonly Vector2 Elsewhere = new(640, 360);

    [Fact]
    public void A_button_looks_pressed_under_the_finger_and_acts_only_when_released_on_it() => Device.Once(game =>
    {
        var race = StandingRace(game);
        var (point, sprite) = PutUp(-3,
            new ButtonController { type = ButtonController.Button.Restart, sprites = ["ui/round-green", "ui/round-red"] });

        game.Press(point);
        Assert.Equal("ui/round-red", sprite.Picture?.Name);
        game.Move(Elsewhere);
        Assert.Equal("ui/round-green", sprite.Picture?.Name);
        game.Release(Elsewhere);
        // A finger that lands elsewhere and slides onto the button must not set it off, just as
        // one that slid off it did not.
        game.Drag(Elsewhere, point);
        game.FinishTransition();
        Assert.True(race.IsAlive);
        Assert.False(InputManager.Instance.HasFocusedObjects());

        game.Tap(point);
        game.FinishTransition();
        // Restart loads the same level again, so the proof that it acted is that the old race
        // object is no longer alive.
        Assert.Equal((Scenes.Level_0, false), (SceneLoader.GetCurrentScene(), race.IsAlive));
    });

    [Fact]
    public void A_radio_button_that_is_off_has_looks_of_its_own() => Device.Once(game =>
    {
        StandingRace(game);
        // The first pair is for the on state and the second for off, each with the resting look
        // before the pressed one.
        Picture[] looks = ["ui/round-green", "ui/round-red", "ui/round-grey", "ui/round-blue"];
        var radio = new ButtonController { type = ButtonController.Button.Sounds, radio = true, sprites = looks };
        var (point, sprite) = PutUp(0, radio);

        radio.SetButtonState(false);
        Assert.Same(looks[2], sprite.Picture);
        game.Press(point);
        Assert.Same(looks[3], sprite.Picture);
    });

    [Fact]
    public void The_tilt_follows_a_finger_off_the_button_and_back_and_ends_with_a_cancelled_touch() => Device.Once(game =>
    {
        var race = StandingRace(game);
        var (point, _) = PutUp(3, new ButtonRotate { rotation = -1 });

        game.Press(point);
        Assert.Equal(-1, race.RotationCar);
        game.Move(Elsewhere);
        Assert.Equal(0, race.RotationCar);
        game.Move(point);
        Assert.Equal(-1, race.RotationCar);

        // The cancellation is reported to Input directly and is taken up in the step that follows.
        Input.ReportTouch(0, TouchPhase.Cancelled, point);
        game.Step();
        Assert.Equal(0, race.RotationCar);
    });

    [Fact]
    public void A_third_finger_and_a_locked_listener_reach_no_button() => Device.Once(game =>
    {
        var race = StandingRace(game);
        var (point, _) = PutUp(0, new ButtonController { type = ButtonController.Button.Gas });

        game.Press(Elsewhere, finger: 0);
        game.Press(Elsewhere, finger: 1);
        // The first two fingers stay down on empty screen, so this one is the third even though it
        // alone touches the button.
        game.Press(point, finger: 2);
        Assert.Equal(0, race.CarGase);
        for (var finger = 0; finger < 3; finger++)
            game.Lift(finger);

        InputManager.Instance.LockListener(true);
        game.Press(point);
        Assert.Equal(0, race.CarGase);
        game.Lift();

        // Release undoes the lock above, after which the same press reaches the pedal.
        InputManager.Instance.Release();
        game.Press(point);
        Assert.Equal(1, race.CarGase);
        game.Lift();
        Assert.Equal(0, race.CarGase);
    });

    static PlaygroundController StandingRace(RunningGame game)
    {
        var race = game.EnterFirstLevel().WaitForGo();
        // A camera that followed the truck would carry the view away from the screen point PutUp
        // has worked out.
        race.carCamera.IsEnabled = false;
        SceneObject.Create("Touches").Add(new InputManager());
        return race;
    }

    static (Vector2 Point, Sprite Sprite) PutUp(float x, InputBase receiver)
    {
        var camera = Camera.Main!;
        // Buttons sit 3 above the middle of the view, shifted sideways by x.
        var place = camera.View.Center + new Vector2(x, 3);
        var button = new SceneObject("Button").At(place).With(new Sprite(), out var sprite)
            .With(new TouchArea(new Vector2(2)), receiver);
        Stage.ActiveScene.Add(button);
        return (camera.WorldToScreen(place), sprite);
    }
}
