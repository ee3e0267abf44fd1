/*
 * Tests the scrolling list through a LevelGarage that Open builds in code, with four trucks and no
 * level buttons. The garage picks its truck as it wakes, so a test that needs a certain choice
 * stores it before calling Open. Taps on the items then move the mark, and the list's position
 * over time shows the nudges.
 */
using Kelo;
using TruckRally.Content;
using TruckRally.Game;
using Wendrim.Doable;

namespace TruckRally.Tests;

/// <summary>The scrolling list of trucks that a <see cref="LevelGarage"/> can have.</summary>
public sealed class TruckListTests
{
    [Fact]
    public void A_truck_that_the_list_lacks_gives_the_first_and_a_tap_moves_the_mark() => Device.Once(game =>
    {
        // Open leaves this truck out, so the garage has to replace the choice with its first,
        // BlueOpenedCar.
        BufferManager.SetVar(Vars.SelectedTruck, TruckType.WhiteLada);
        var garage = Open(game);
        Expect(TruckType.BlueOpenedCar);

        game.Tap("FireTruck");
        Expect(TruckType.FireTruck);

        void Expect(TruckType chosen)
        {
            // The mark changes its scale over time, so the check has to wait for it.
            game.Run(0.3f);
            Assert.Equal(chosen, BufferManager.GetVar<TruckType>(Vars.SelectedTruck));
            // The mark is the item's first child and is seen by a scale above 0; Single also fails
            // if two trucks carry it at once.
            Assert.Equal(
                chosen, garage._availableTrucks.Single(truck => truck.Object.Children[0].Transform.LocalScale.X > 0).TruckType);
        }
    });

    [Fact]
    public void It_scrolls_to_the_last_truck_and_nudges_both_ways() => Device.Once(game =>
    {
        Storage.LastSelectedTruck = TruckType.GreenJuke;
        var list = Open(game)._scrollRectComponent!;

        // Each wait counts from the check before it. Around the resting position of 0.55 the list
        // goes 0.1 up by 1.3 seconds, 0.1 down by 2.1, and is back by 3.1.
        foreach (var (wait, position) in new[] { (0, 0.55f), (1.3f, 0.65f), (0.8f, 0.45f), (1, 0.55f) })
        {
            game.Run(wait);
            Assert.Equal(position, list.Position, 0.005f);
        }
    });

    [Fact]
    public void After_a_race_a_marked_truck_shakes_the_list_once() => Device.Once(game =>
    {
        var garage = Open(game);
        var (list, rest) = (garage._scrollRectComponent!, garage._scrollRectComponent!.Position);
        // Index 1 is FireTruck, so the tap on BlueOpenedCar leaves the list at rest and only the
        // first tap on FireTruck moves it.
        garage._paidTrucks = [garage._availableTrucks[1]];
        BufferManager.SetVar(Vars.AfterGame, 1);

        foreach (var (truck, nudge) in new[] { ("BlueOpenedCar", 0), ("FireTruck", 0.1f), ("FireTruck", 0) })
        {
            game.Tap(truck);
            game.Run(1.3f);
            Assert.Equal(rest + nudge, list.Position, 0.005f);
            // Lets the nudge run out, so that the next tap is measured from the resting position.
            game.Run(2);
        }
    });

    static LevelGarage Open(RunningGame game)
    {
        var row = Ui.Row("Trucks", 0);
        // The range skips GreenTraktor, the first type, which makes BlueOpenedCar the first in
        // this list.
        List<GarageTruck> trucks = [.. Enum.GetValues<TruckType>()[1..5].Select(type => Item(row, type))];
        var root = new SceneObject("Garage");
        root.Canvas("Interface").Holding(
            Ui.Scroller("List", Axis.Horizontal, row).As(out var list),
            Ui.Box("Start", 200, 200).At(0, -400).As(out var start));
        var garage = root.Add(new LevelGarage
        {
            levels = new LevelsList { buttons = [] },
            _Buttons = start,
            _truckSelectButton = start.Add(new PushButton()),
            _doableNode = start.Add(new WaitNode()),
            _availableTrucks = trucks,
            _scrollRectComponent = list.Require<ScrollView>(),
        });
        Stage.ActiveScene.Add(root);
        game.Step();
        return garage;
    }

    static GarageTruck Item(SceneObject row, TruckType type)
    {
        var item = row.Box(type.ToString(), 800, 300).With(new PushButton(), new SelectCar { truckType = type });
        // This must stay the first child, because the test looks for the mark at Children[0].
        item.Image("Mark", "ui/icon-check");
        return item.Add(new GarageTruck { Data = new TruckData(type), _forwardWheel = item.Transform, _backWheel = item.Transform });
    }
}
