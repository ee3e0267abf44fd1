/*
 * Tests the garage's row of trucks, in which the chosen truck stands at 0 and its neighbours at
 * -11 and 11. The Carousel helper builds a row from given types and lets it wake; one test boots
 * the real garage scene instead, to use swipes. A choice is checked in the row and in the shared
 * SelectedTruck variable, and after a move in storage too.
 */
using Kelo;
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Tests;

public sealed class CarouselTests
{
    /// <summary>
    /// A stored number that matches no truck in the row, such as 1 or 99 here, leads to the first
    /// truck.
    /// </summary>
    [Theory]
    [InlineData(6, TruckType.BlueMustang)]
    [InlineData(1, TruckType.FireTruck)]
    [InlineData(99, TruckType.FireTruck)]
    public void It_starts_on_the_stored_truck_or_else_on_the_first(int stored, TruckType front) => Device.Once(game =>
    {
        Prefs.SetInt("LastSelectedTruck", stored);
        Carousel(game, TruckType.FireTruck, TruckType.WhiteLada, TruckType.BlueMustang, TruckType.RedPickup);

        Assert.Equal(front, BufferManager.GetVar<TruckType>(Vars.SelectedTruck));
        Assert.Contains($"{front}@0", game.TruckRow());
    });

    [Theory]
    [InlineData(1, "GreenTraktor@-11 BlueOpenedCar@0 FireTruck@11")]
    [InlineData(-1, "GreenJuke@-11 RedWhiteCadillac@0 GreenTraktor@11")]
    [InlineData(-7, "FireTruck@-11 GreenJuke@0 RedWhiteCadillac@11")]
    [InlineData(5, "RedWhiteCadillac@-11 GreenTraktor@0 BlueOpenedCar@11")]
    public void A_move_wraps_and_leaves_the_chosen_truck_between_its_neighbours(int places, string row) => Device.Once(game =>
    {
        // The row starts on the first of the five, GreenTraktor. A move of -7 wraps to index 3,
        // GreenJuke, and a move of 5 comes back to the start.
        Carousel(game, Enum.GetValues<TruckType>()[..5]).MoveTrucks(places);
        game.Run(1);

        Assert.Equal(row, game.TruckRow());
        Assert.Contains($"{Storage.LastSelectedTruck}@0", row);
        Assert.Equal(Storage.LastSelectedTruck, BufferManager.GetVar<TruckType>(Vars.SelectedTruck));
    });

    [Fact]
    public void An_empty_row_says_so() => Device.Once(game =>
    {
        Carousel(game);
        Assert.Contains("No trucks specified!", Assert.Single(game.Errors));
    });

    [Fact]
    public void In_the_garage_a_quick_swipe_moves_the_row_once_and_hides_the_button_meanwhile() => Device.Once(game =>
    {
        game.BootInto(Scenes.NewGarage).Run(1);
        var start = new Vector2(400, 300);
        game.Press(start);
        game.Move(start + new Vector2(25, 0));
        game.Move(start + new Vector2(50, 0));
        game.Lift();
        // A swipe of 50 pixels in small moves does not set the row going.
        Assert.False(NewTruckSelector.Instance!.Moving);

        game.Drag(start, start + new Vector2(400, 0));
        Assert.False(game.CanTouch("Select"));
        // The second swipe comes while the row is still moving and must be ignored, so the row
        // ends one place on, not two.
        game.Drag(start, start + new Vector2(400, 0));
        game.Run(0.6f);

        Assert.True(game.CanTouch("Select"));
        Assert.Equal("DLC2_TripleColorCar@-11 DLC2_LGBTTruck@0 GreenTraktor@11", game.TruckRow());
        var truck = NewTruckSelector.Instance.GetTruck(-1);
        // The end of the damper's line has to sit on the wheel after the truck has been moved.
        Assert.Equal(truck._forwardWheel.Position.XY(), truck._forwardDumpersRenderers[0].To);
    });

    static NewTruckSelector Carousel(RunningGame game, params TruckType[] types)
    {
        var root = new SceneObject("Garage");
        root.Camera("Camera", size: 5);
        var carousel = root.Add(new NewTruckSelector
        {
            _trucks = [.. types.Select(type => ShowTruck.Build(root, type))],
            _selectButton = root.Canvas("Interface").Box("Select", 200, 200).Add(new PushButton()),
        });
        // Trucks start hidden, so those that TruckRow finds were shown by the selector. The scene
        // gets the tree only after this, when the selector's fields are set.
        carousel._trucks.ForEach(truck => truck.Hide());
        Stage.ActiveScene.Add(root);
        game.Step();
        return carousel;
    }
}
