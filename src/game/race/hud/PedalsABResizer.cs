/*
 * Multiplies the scaler's existing scale once at start, so proportions set in the scene survive: 2
 * becomes 1.3.
 */
using Game.Scripts.FirebaseRemote;

namespace TruckRally.Game;

/// <summary>Shrinks the pedals in the pedal variant.</summary>
public sealed class PedalsABResizer : Component
{
    public const float SmallScale = 0.65f;

    public required Transform scaler;

    protected override void OnStarted()
    {
        if (ConfigKey.AB_Pedals.IsOn())
            scaler.LocalScale *= SmallScale;
    }
}
