using TruckRally.Game;

namespace TruckRally.Workshop;

/// <summary>Holds the gas and nothing else; in a drag race, shifts in the green.</summary>
class GasDriver : Driver
{
    protected override void Drive() => Press("Gas");

    protected override void Shift(DragRaceController gearbox)
    {
        var gear = DragRaceController.gears[gearbox.currentGearIndex];
        var isInGreen = gearbox.CurrentRPM > gear.optimalRpmMax - gear.boostRpmSize * 0.4f;
        if (isInGreen && gearbox.currentGearIndex < DragRaceController.LastGear)
            Tap("Tachometer");
    }
}
