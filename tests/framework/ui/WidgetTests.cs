/*
 * Tests small widgets by tapping them by name and comparing the areas they cover: the click
 * handler, the pause button, and the window that CanvasConstructor builds without a template. Its
 * button and toggle write what they hear into one list.
 */
using Kelo;
using TruckRally.Content;
using static TruckRally.Tests.UiFixtures;

namespace TruckRally.Tests;

public class WidgetTests
{
    [Fact]
    public void A_click_handler_respects_the_button_beside_it() => Device.Once(game =>
    {
        var (clicks, button) = (0, new PushButton { Interactable = false });
        game.Show(Plate("Link").With(button, new PointerClickHandler().OnClick(_ => clicks++)));

        game.Tap("Link");
        // The tap before this one must not count, as the button beside the handler was switched
        // off; only the next one does.
        button.Interactable = true;
        game.Tap("Link");

        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_button_handler_centres_its_pivot_without_moving() => Device.Once(game =>
    {
        game.Show(Plate("Pause", 100, 40).Pivoted(0, 0).Scaled(2, 1).With(new PushButton(), new PauseToggleButton()));

        game.Tap("Pause");

        Assert.True(PauseManager.IsPaused());
        // Moving the pivot from the corner to the centre shifts the position by half the scaled
        // size, 100 * 2 / 2 = 100 and 40 / 2 = 20, so the area on the screen stays where it was.
        Assert.Equal(new Vector2(100, 20), game.Find("Pause").Require<UiRect>().FromAnchors);
        AssertAt(new Rect(960, 540, 200, 40), game.Find("Pause"));
    });

    [Fact]
    public void A_window_built_in_code_lays_itself_out_and_answers() => Device.Once(game =>
    {
        game.Host.ScreenSize = (700, 700);
        var heard = new List<string>();
        var content = CanvasConstructor.AddRectView(CanvasConstructor.CreateSimpleCanvas(), 1000, out var view);
        view.Stretch();
        var row = CanvasConstructor.AddHorizontal(content, height: 70, positionY: 30);
        CanvasConstructor.AddButton(row, "Close", () => heard.Add("close"));
        CanvasConstructor.AddToggle(row, "Debug", isOn: true, (_, on) => heard.Add($"debug {on}"));
        CanvasConstructor.CreateEventSystemIfNotExist();
        game.Step();
        // The row spans y 600 to 670, and its right half is the toggle. Within a margin of 5 the
        // flag fills half of the remaining 340, thus 170: the left half while on, the right half
        // once off.
        AssertAt(new Rect(355, 605, 170, 60), game.Find("Flag"));

        game.Tap("Button");
        game.Tap("Toggle");

        Assert.Equal(["close", "debug False"], heard);
        AssertAt(new Rect(525, 605, 170, 60), game.Find("Flag"));
        Assert.Single(Stage.FindAll<PointerRouter>());
    });
}
