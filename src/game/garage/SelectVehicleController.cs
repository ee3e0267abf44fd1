/*
 * Asks AudioController for the "SelectVehicle" track when the component starts.
 */
using Kelo.Audio;

namespace TruckRally.Game;

/// <summary>Plays the garage's music.</summary>
public sealed class SelectVehicleController : Component
{
    protected override void OnStarted() => AudioController.PlayMusic("SelectVehicle");
}
