/*
 * Works the on-screen driving buttons by finger and by key in the first level, and reads the
 * effect on the race's CarGase and RotationCar, on the truck's height or in the log. Most of the
 * work starts after WaitForGo; the rocket test also taps before it. The timed tests run the game
 * to just short of a cooldown's end and then just past it, so their run lengths depend on one
 * another and on the steps spent in the local helper functions.
 */
namespace TruckRally.Tests;

public class DrivingButtonTests
{
    [Fact]
    public void Two_fingers_hold_a_pedal_and_a_tilt_and_let_go_separately() => Device.Once(game =>
    {
        var race = game.EnterFirstLevel().WaitForGo();

        game.Press("Gas", finger: 0);
        game.Press("TiltBack", finger: 1);
        Assert.Equal((1f, -1f), (race.CarGase, race.RotationCar));

        // Sliding a finger away keeps the pedal held, and the gas drops when that same finger
        // lifts.
        game.Move(Screen.Size / 2, finger: 0);
        game.Lift(finger: 1);
        Assert.Equal((1f, 0f), (race.CarGase, race.RotationCar));

        game.Lift(finger: 0);
        Assert.Equal(0, race.CarGase);
    });

    [Theory]
    [InlineData(Key.Right, Key.Left, 1, 0)]
    [InlineData(Key.Right, Key.D, 1, 0)]
    [InlineData(Key.Q, Key.E, 0, -1)]
    public void A_button_works_until_its_own_finger_lifts_or_it_is_put_away(Key held, Key tapped, float gas, float tilt) =>
        Device.Once(game =>
        {
            var race = game.EnterFirstLevel().WaitForGo();

            // The held button is ended in two ways, by key and by game over. GameOver has to come
            // last, as the loop needs a running race to press the key again.
            foreach (var end in new Action[] { () => game.SetKey(held, down: false), race.GameOver })
            {
                game.SetKey(held, down: true);
                // The tapped key goes down and up while the first is held. In the Right and D case
                // both work the same pedal, so the tap's release must not free it.
                game.Tap(tapped);
                Assert.Equal((gas, tilt), (race.CarGase, race.RotationCar));

                end();
                Assert.Equal((0f, 0f), (race.CarGase, race.RotationCar));
            }
        });

    [Fact]
    public void Keys_hold_the_buttons() => Device.Once(game =>
    {
        var race = game.EnterFirstLevel().WaitForGo();
        (Key Key, float Gas, float Tilt)[] keys =
            [(Key.Right, 1, 0), (Key.D, 1, 0), (Key.Left, -1, 0), (Key.A, -1, 0), (Key.Q, 0, -1), (Key.E, 0, 1)];

        foreach (var (key, gas, tilt) in keys)
        {
            game.SetKey(key, down: true);
            // The key is in both tuples just so that a failure message names it.
            Assert.Equal((key, gas, tilt), (key, race.CarGase, race.RotationCar));
            game.SetKey(key, down: false);
            Assert.Equal((key, 0f, 0f), (key, race.CarGase, race.RotationCar));
        }
    });

    [Fact]
    public void With_an_empty_tank_the_pedals_do_nothing() => Device.Once(game =>
    {
        var race = game.EnterFirstLevel().WaitForGo();
        game.Press("Gas");
        game.Run(1.5f);
        // The pedal is let go before the tank is emptied, so that the presses below are new ones.
        game.Lift();
        race.AddFuel(-1);

        game.Press("Gas", finger: 0);
        Assert.Equal(0, race.CarGase);
        game.Press("Brake", finger: 1);
        Assert.Equal(0, race.CarGase);
    });

    [Theory]
    [InlineData("", 4, false)]
    [InlineData("AB_Jump=0 AB_Jump2=2", 4, false)]
    [InlineData("AB_Jump=0", 2, true)]
    public void The_spring_is_locked_for_a_while_after_it_has_lifted_the_truck(string switches, float locked, bool looksReady) =>
        Device.Once(game =>
        {
            var truck = game.EnterFirstLevel(switches).WaitForGo().SelectedVehicle.Transform;
            var button = game.Find("Spring").Require<PushButton>();

            Assert.True(Lifts());
            Assert.Equal(looksReady, button.Interactable);
            // With a lock of 4, the first helper call takes 0.2 and this run 3.4, so the second
            // tap comes at about 3.6, too early. Another 0.2 and 0.3 bring the third to about 4.1,
            // just past the lock.
            game.Run(locked - 0.6f);
            Assert.False(Lifts());
            game.Run(0.3f);
            // Interactable is read first, since the tap inside Lifts would start a new lock.
            Assert.True(button.Interactable && Lifts());

            bool Lifts()
            {
                var before = truck.Position.Y;
                game.Tap(Key.W);
                game.Run(0.2f);
                return truck.Position.Y > before + 0.5f;
            }
        });

    [Fact]
    public void The_rocket_is_ready_one_cooldown_after_go_and_after_each_shot_and_a_pause_does_not_count() => Device.Once(game =>
    {
        game.EnterFirstLevel();
        var log = game.RecordLog();
        var shade = game.Find("Rocket/Cooldown").Require<Image>();
        Assert.Equal((0, 1f), (ShotsAfterTap(), shade.FillAmount));

        game.WaitForGo();
        // No shot at 2.8 after go but one at 3.1 places the cooldown's end between the two.
        game.Run(2.8f);
        Assert.Equal(0, ShotsAfterTap());
        game.Run(0.3f);
        Assert.Equal(1, ShotsAfterTap());

        game.Run(1.5f);
        Assert.Equal(1, ShotsAfterTap());
        game.Tap("Pause");
        game.Run(5);
        // About 1.5 of the cooldown had passed before the pause, which leaves the shade near half.
        // Had the 5 paused seconds counted, it would have run out.
        Assert.InRange(shade.FillAmount, 0.35f, 0.5f);
        game.Tap("Resume");
        game.Run(1.5f);
        Assert.Equal(2, ShotsAfterTap());

        int ShotsAfterTap()
        {
            game.Tap(Key.R);
            // This is the total since RecordLog, not the shots from this tap, so the expected
            // values climb from 0 to 2.
            return log.Count(line => line == "Rocket Launch!");
        }
    });
}
