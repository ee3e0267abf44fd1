using Kelo;

namespace TruckRally.Game;

/// <summary>Makes the button on its object choose a truck of the <see cref="LevelGarage"/>'s list.</summary>
public sealed class SelectCar : Component
{
    public required TruckType truckType;

    public void SelectCarType()
    {
        BufferManager.SetVar(Vars.SelectedTruck, truckType);
        LevelGarage.instance?._selectedTruckType = truckType;
        LevelGarage.instance?.CheckSelectedTruck();
    }

    protected override void OnStarted() => Object.Require<PushButton>().Clicked += SelectCarType;
}
