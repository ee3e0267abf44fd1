/*
 * Picks the finger's anchored position once at start from the two layout switches; the component
 * does nothing after that.
 */
using Game.Scripts.FirebaseRemote;

namespace TruckRally.Game;

/// <summary>Keeps a hint finger on the gas pedal in each layout variant.</summary>
public sealed class AdjustFingerPosition : Component
{
    public required Vector2 AB_SmallButtonsPosition;
    public required Vector2 AB_PedalsPosition;
    public required Vector2 BothPosition;

    protected override void OnStarted()
    {
        var rect = Object.Require<UiRect>();
        // With both switches off, the rect gets its own position back, so the scene's placement
        // stands.
        rect.FromAnchors = (ConfigKey.AB_SmallButtons.IsOn(), ConfigKey.AB_Pedals.IsOn()) switch
        {
            (true, true) => BothPosition,
            (true, false) => AB_SmallButtonsPosition,
            (false, true) => AB_PedalsPosition,
            _ => rect.FromAnchors,
        };
    }
}
