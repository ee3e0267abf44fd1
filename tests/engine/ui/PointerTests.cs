/*
 * Checks how fingers and keys reach buttons, lists, toggles, text fields and immediate widgets. A
 * test shows a small screen, plays input through the game's helpers and compares what was heard or
 * changed. Recorder components write events into one shared list, which keeps the order across
 * several objects. Plates shown later lie over earlier ones, and this decides which of them a
 * finger meets.
 */
using TruckRally.Content;
using static TruckRally.Tests.UiFixtures;

namespace TruckRally.Tests;

public class PointerTests
{
    /// <summary>
    /// The second finger slides from the brake onto the gas; whichever finger lifts first, each button hears only its own.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "Gas down", "Brake down", "Gas up", "Gas click", "Brake exit", "Brake up" })]
    [InlineData(false, new[] { "Gas down", "Brake down", "Brake exit", "Brake up", "Gas up", "Gas click" })]
    public void Two_fingers_hold_two_buttons_and_let_go_separately(bool firstLiftsFirst, string[] heard) => Device.Once(game =>
    {
        var calls = ShowPedals(game);

        game.Press("Gas", finger: 0);
        game.Press("Brake", finger: 1);
        if (firstLiftsFirst)
            game.Lift(finger: 0);
        // Sliding onto the gas gives the brake its exit but the gas no second "down", because a
        // press belongs to the button it began on.
        game.Move(game.PointOf("Gas"), finger: 1);
        game.Lift(finger: 1);
        if (!firstLiftsFirst)
            game.Lift(finger: 0);

        Assert.Equal(heard, calls);
    });

    [Fact]
    public void A_button_stays_down_until_its_last_finger_leaves() => Device.Once(game =>
    {
        var calls = ShowPedals(game);

        game.Press("Gas");
        // Gas is bound to this key, so finger and key now hold the same button.
        game.SetKey(Key.Right, down: true);
        game.Lift();
        Assert.DoesNotContain("Gas up", calls);
        game.SetKey(Key.Right, down: false);

        // Two holders let go, but the button reports a single release.
        Assert.Single(calls, "Gas up");
    });

    [Fact]
    public void Losing_the_focus_lets_go_without_a_click() => Device.Once(game =>
    {
        var calls = ShowPedals(game);
        game.Press("Brake");
        game.SetKey(Key.Right, down: true);

        GameLoop.SetFocused(false);
        game.Step(3);

        // The key is never released here, yet three more frames bring no new "Gas down", and
        // neither button gets a click.
        Assert.Equal(["Brake down", "Gas down", "Brake up", "Gas up"], calls);
    });

    [Fact]
    public void A_key_cannot_reach_a_covered_button_until_the_cover_goes() => Device.Once(game =>
    {
        var calls = ShowPedals(game);
        // The cover writes into the same list, so the empty list below also proves that the key
        // did not press the cover instead.
        var cover = SceneObject.Create("Dialog").Canvas("Above", order: 5).Group("Cover", Anchor.Fill).With(new Recorder(calls));

        game.Tap(Key.Right);
        game.SetKey(Key.Right, down: true);
        Assert.Empty(calls);
        cover.SetActive(false);
        // The key is still held and presses Gas as soon as the way is free. The earlier tap is not
        // made up for, as that would add more entries.
        game.Step();

        Assert.Equal(["Gas down"], calls);
    });

    [Fact]
    public void Only_what_blocks_or_answers_catches_a_finger() => Device.Once(game =>
    {
        var clicks = 0;
        // All of these reach over the button's centre. Picture neither blocks nor answers, Ghost's
        // group lets fingers through, and Clipped is cut off there by its mask of 10 by 10 around
        // x = 500. Panel counts once it is active.
        game.Show(
            Plate("Button").OnClick(() => clicks++),
            Plate("Picture"),
            Plate("Ghost").Blocking().With(new UiGroup { BlocksPointer = false }),
            Plate("Mask", 10, 10).At(500, 0).With(new Mask()).Holding(Plate("Clipped").At(-500, 0).Blocking()),
            Plate("Panel").Blocking().Inactive().As(out var panel));
        var point = game.PointOf("Button");

        game.Tap(point);
        game.Find("Button").Require<PushButton>().Interactable = false;
        game.Tap(point);
        game.Find("Button").Require<PushButton>().Interactable = true;
        panel.SetActive(true);
        game.Tap(point);

        // The first tap clicks; the second meets a disabled button and the third the panel.
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_it_springs_back_from_its_end() => Device.Once(game =>
    {
        var calls = new List<string>();
        // Two items of 1000 in a window of 1000 leave 1000 units to scroll.
        var items = Ui.Row("Items", 0, Plate("Item", 1000).With(new Recorder(calls)), Plate("Last", 1000));
        game.Show(Ui.Scroller("List", Axis.Horizontal, items).Sized(1000, 200));
        var list = game.Find("List").Require<ScrollView>();
        list.Bar = game.Find("Canvas").Add(new Scrollbar());

        game.Drag(new Vector2(1400, 540), new Vector2(1100, 540));
        Assert.Equal(["Item down", "Item up"], calls);
        // The drag covers 300 of those 1000 units, about 0.3.
        Assert.InRange(list.Bar.Value, 0.25f, 0.35f);
        game.Run(4);
        // The list keeps moving after the finger has lifted, and comes to rest exactly at its end.
        Assert.Equal(1, list.Position, 0.001f);

        list.Bar.Value = 0.5f;
        game.Run(1);
        Assert.Equal(0.5f, list.Bar.Value);
        // Half of 1000 units are scrolled away, so Last begins at 460 + 1000 - 500 = 960.
        AssertAt(new Rect(960, 440, 1000, 200), game.Find("Last"));
    });

    [Fact]
    public void One_toggle_of_a_group_is_always_on() => Device.Once(game =>
    {
        var group = new ToggleGroup();
        Toggle first = new() { Group = group, IsOn = true }, second = new() { Group = group };
        game.Show(Ui.Row("Choices", 0, Plate("First").With(first), Plate("Second").With(second)).With(group));

        game.Tap("Second");
        // The second tap hits the toggle that is already on, which must not switch it off.
        game.Tap("Second");

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    });

    [Fact]
    public void A_pin_field_takes_digits_once_it_is_pressed_and_hides_them() => Device.Once(game =>
    {
        var field = new TextField { Label = new Label(), IsPin = true };
        game.Show(Ui.Box("Code", 400, 100).With(field, field.Label));

        // The field is not pressed yet, so this digit is dropped.
        game.Type("9");
        game.Tap("Code");
        game.Type("1a23");
        game.Tap(Key.Backspace);

        // Of "1a23" the digits 123 stay, and Backspace takes the 3. Text keeps the real digits
        // while the label shows dots.
        Assert.Equal(("12", "••"), (field.Text, game.TextOf("Code")));
    });

    [Fact]
    public void Immediate_widgets_answer_without_being_drawn() => Device.Once(game =>
    {
        var panel = SceneObject.Create("Tester").Add(new TestersPanel());

        game.Tap(new Vector2(50, Screen.Height - 20));
        // Widget rectangles are measured from the top of the screen and pointer positions from the
        // bottom, so this tap misses the button.
        game.Tap(new Vector2(50, 20));
        // The drag ends far below the slider, which still follows it once grabbed: 150 / 200 * 6 =
        // 4.5.
        game.Drag(new Vector2(10, Screen.Height - 120), new Vector2(150, Screen.Height - 300));

        Assert.Equal((1, 4.5f), (panel.Clicks, panel.Value));
    });

    /// <summary>
    /// The pedals stand 600 apart and are 200 wide, so no point touches both. Gas alone has keys.
    /// </summary>
    static List<string> ShowPedals(RunningGame game)
    {
        var calls = new List<string>();
        game.Show(
            Plate("Gas").At(300, 0).With(new Recorder(calls)).BoundTo(Key.Right, Key.D),
            Plate("Brake").At(-300, 0).With(new Recorder(calls)));
        return calls;
    }

    /// <summary>
    /// Name is put before the event, so one list can serve several objects.
    /// </summary>
    sealed class Recorder(List<string> calls) : Component, IPressTarget, IClickTarget
    {
        public void OnPointerDown(PointerEvent pointer) => calls.Add($"{Name} down");

        public void OnPointerUp(PointerEvent pointer) => calls.Add($"{Name} up");

        public void OnPointerExit(PointerEvent pointer) => calls.Add($"{Name} exit");

        public void OnPointerClick(PointerEvent pointer) => calls.Add($"{Name} click");
    }

    sealed class TestersPanel : GuiPanel
    {
        public int Clicks;
        public float Value;

        protected override void OnGui(Gui gui)
        {
            Clicks += gui.Button(new Rect(0, 0, 100, 40), "Count") ? 1 : 0;
            // The slider gets the current value and returns the new one, so the panel must store
            // it for the next pass.
            Value = gui.Slider(new Rect(0, 100, 200, 40), Value, 0, 6);
        }
    }
}
