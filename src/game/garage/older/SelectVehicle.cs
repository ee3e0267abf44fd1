using Kelo;

namespace TruckRally.Game;

/// <summary>The variables that the older garage keeps on the blackboard.</summary>
public enum BufferVars { Scores, HighScore, Vehicle }

/// <summary>A button's action that leaves a vehicle's number on the blackboard.</summary>
public sealed class SelectVehicle : Component
{
    public int numVehicle;

    public void Select() => BufferManager.SetVar(BufferVars.Vehicle, numVehicle);
}
