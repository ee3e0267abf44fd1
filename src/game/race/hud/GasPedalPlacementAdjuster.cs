using Game.Scripts.FirebaseRemote;

namespace TruckRally.Game;

/// <summary>Moves the gas pedal sideways in the pedal variant.</summary>
public sealed class GasPedalPlacementAdjuster : Component
{
    public float AB_PedalsXPosition = -95;

    protected override void OnStarted()
    {
        var rect = Object.Require<UiRect>();
        if (ConfigKey.AB_Pedals.IsOn())
            rect.FromAnchors = rect.FromAnchors with { X = AB_PedalsXPosition };
    }
}
