namespace TruckRally.Workshop;

/// <summary>Holds the gas and tilts back until the truck lands on its roof: the way to a crash, for its pictures.</summary>
sealed class RecklessDriver : GasDriver
{
    protected override void Drive()
    {
        base.Drive();
        Press("TiltBack");
    }
}
