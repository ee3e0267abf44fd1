/*
 * Holds the wheels that Vehicle2D drives, brakes and limits; the list is empty until Refresh has
 * run.
 */
namespace TruckRally.Game;

/// <summary>A truck's wheels.</summary>
public sealed class Vehicle2DParts : Component
{
    public readonly List<Wheel2D> wheels = [];

    public void Refresh()
    {
        // Refilled in place, because Vehicle2D keeps a reference to this very list.
        wheels.Clear();
        wheels.AddRange(Object.GetAllInChildren<Wheel2D>());
    }

    public Wheel2D? GetWheelByName(string name) => wheels.Find(wheel => wheel.Name == name);
}
