/*
 * Tests the older truck panel, which opens on a fixed truck the first time and on a random one
 * later, and slides its row by swipes. Open builds a new panel with five trucks and wakes it by
 * adding it to the scene; what is stored between openings decides which truck comes up. The
 * highlight of the gift car is tested here as well.
 */
using Kelo;
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Tests;

public sealed class OlderTruckPanelTests
{
    const string FirstRow = "GreenJuke@-11 RedWhiteCadillac@0 GreenTraktor@11";

    static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void The_first_start_shows_the_fifth_truck_and_later_ones_any() => Device.Once(game =>
    {
        Open(game);
        Assert.Equal(FirstRow, game.TruckRow());
        // With five equally likely trucks, the chance that 40 openings miss one is about 5 *
        // 0.8^40, less than one in a thousand.
        Assert.Equal(5, Enumerable.Range(0, 40).Select(_ => Open(game)._selectedTruckType).Distinct().Count());
    });

    /// <summary>
    /// A swipe to the right brings the previous truck, one to the left the next. The swipe 90,-100
    /// goes further down than sideways and is ignored, while two quick swipes add up, from
    /// RedWhiteCadillac over GreenJuke to FireTruck.
    /// </summary>
    [Theory]
    [InlineData("-100,0", "RedWhiteCadillac@-11 GreenTraktor@0 BlueOpenedCar@11")]
    [InlineData("100,20", "FireTruck@-11 GreenJuke@0 RedWhiteCadillac@11")]
    [InlineData("90,-100", FirstRow)]
    [InlineData("100,0 100,0", "BlueOpenedCar@-11 FireTruck@0 GreenJuke@11")]
    [InlineData("100,0 -100,0", FirstRow)]
    public void Sideways_swipes_slide_the_row_even_while_it_moves(string swipes, string row) => Device.Once(game =>
    {
        Open(game);

        // A tap elsewhere must not be taken for the start of the swipe.
        game.Tap(Vector2.Zero);
        foreach (var swipe in swipes.Split(' ').Select(text => Array.ConvertAll(text.Split(','), float.Parse)))
            game.Drag(Middle, Middle + new Vector2(swipe));
        game.Run(1);

        Assert.Equal(row, game.TruckRow());
        Assert.Contains($"{BufferManager.GetVar<TruckType>(Vars.SelectedTruck)}@0", row);
        // The select button must be back at full size once the row rests.
        Assert.Equal(Vector3.One, game.Find("Select").Transform.LocalScale);
    });

    [Fact]
    public void A_gift_cars_highlight_fades_in_steps() => Device.Once(game =>
    {
        var icon = SceneObject.Create("Gift");
        var highlight = icon.Add(new Sprite { Color = Color.Black.WithAlpha(0.35f) });
        var gift = icon.Add(new GiftCar { activeSprite = highlight });

        gift.StartRoutine(gift.UnfocusSprite());
        // The first step of 0.1 is taken as the routine starts, so 0.35 is already 0.25 before any
        // time passes. The last step stops at 0 instead of going to -0.05.
        foreach (var alpha in new[] { 0.25f, 0.15f, 0.05f, 0 })
        {
            Assert.Equal(alpha, highlight.Color.A, 0.001f);
            game.Run(0.05f);
        }

        gift.StartRoutine(gift.FocusSprite());
        game.Run(1);
        Assert.Equal(Color.White, highlight.Color);
    });

    static TruckSelectionPanel Open(RunningGame game)
    {
        var root = new SceneObject("Panel");
        var panel = root.Add(new TruckSelectionPanel
        {
            _availableTrucks = [.. Enum.GetValues<TruckType>()[..5].Select(type => ShowTruck.Build(root, type))],
            _truckSelectButton = root.Canvas("Interface").Box("Select", 200, 200).At(0, -400).Add(new PushButton()),
        });
        panel._availableTrucks.ForEach(truck => truck.Hide());
        Stage.ActiveScene.Add(root);
        game.Step();
        return panel;
    }
}
