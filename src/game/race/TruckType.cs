namespace TruckRally.Game;

/// <summary>The drivable trucks. Both the numbers and the names are stored, so neither may change.</summary>
public enum TruckType
{
    GreenTraktor = 0,
    BlueOpenedCar = 1,
    FireTruck = 2,
    GreenJuke = 3,
    RedWhiteCadillac = 4,
    BluePickup = 5,
    BlueMustang = 6,
    RedPickup = 7,
    WhiteLada = 8,
    OrangeTractor = 9,
    DLC1_GreenDodge = 10,
    DLC1_BlueRallyCar = 11,
    DLC1_AquaRallyCar = 12,
    DLC2_PurpleBlackCar = 13,
    DLC2_TripleColorCar = 14,
    DLC2_LGBTTruck = 15,
}
