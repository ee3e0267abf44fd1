using Game.Scripts.FirebaseRemote;

namespace TruckRally.Game;

/// <summary>Shrinks the driving buttons in the small-buttons variant.</summary>
public sealed class ButtonCarABResizer : Component
{
    public const float SmallScale = 0.7f;

    public required Transform scaler;

    protected override void OnStarted()
    {
        if (ConfigKey.AB_SmallButtons.IsOn())
            scaler.LocalScale *= SmallScale;
    }
}
