/*
 * Passes each setting straight to the SprungAxle on the same object, so a tool's change lands in
 * the joint and no copy has to be kept in step.
 */
namespace TruckRally.Game;

/// <summary>The settings of a wheel's suspension, for tools that tune a truck.</summary>
public sealed class Suspension2D : Component
{
    public float Spring { get => Joint.Stiffness; set => Joint.Stiffness = value; }
    public float Damper { get => Joint.Damping; set => Joint.Damping = value; }
    public float maximumForce { get => Joint.MaxForce; set => Joint.MaxForce = value; }
    public float Limit { get => Joint.Travel; set => Joint.Travel = value; }
    public float Stroke => 2 * Limit;
    /// <summary>
    /// A search that finds no wheel is repeated at the next read; a found one is kept.
    /// </summary>
    public Wheel2D? connectedWheel => field ??= Object.GetInChildren<Wheel2D>();
    public Vehicle2D? vechicle => Joint.Chassis.Object.Get<Vehicle2D>();

    SprungAxle Joint => field ??= Object.Require<SprungAxle>();

    public void SetConnectedBody(Body parent) => Joint.Chassis = parent;

    public void SetName(string name) => Object.Name = name + "_Suspension";
}
