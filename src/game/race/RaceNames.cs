/*
 * Holds the strings that race code matches against object tags and names; BotController, for one,
 * compares BotTag so that other rivals do not block a hop.
 */
namespace TruckRally.Game;

/// <summary>The tags and object names by which the things in a race know each other.</summary>
public static class RaceNames
{
    public const string PlayerTag = "Car";
    public const string BotTag = "BotCar";
    public const string BarrelTag = "ObBarrel";
    public const string BoxTag = "ObBox";
    public const string SpeedometerTag = "speedometr";

    public const string Camera = "Car Camera";
    /// <summary>
    /// The same text as PlayerTag, but an object's name and not a tag.
    /// </summary>
    public const string PlayerBody = "Car";
    public const string BackWheel = "Back Wheel";
    public const string ForwardWheel = "Forward Wheel";
    public const string Driver = "Driver";
    public const string Start = "Start";
    public const string Finish = "Finish";
    public const string UprightContainer = "Br4";
    public const string LyingContainer = "Br5";
    public const string BoxBreaker = "Br6";
}
