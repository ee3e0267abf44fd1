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
        rect.FromAnchors = (ConfigKey.AB_SmallButtons.IsOn(), ConfigKey.AB_Pedals.IsOn()) switch
        {
            (true, true) => BothPosition,
            (true, false) => AB_SmallButtonsPosition,
            (false, true) => AB_PedalsPosition,
            _ => rect.FromAnchors,
        };
    }
}

/// <summary>Moves the spring button into the rocket button's place when there are no rockets.</summary>
public sealed class ABSpringPlacementAdjuster : Component
{
    public Vector2 positionWithoutRocketButton = new(-1189, 225);

    protected override void OnStarted()
    {
        if (!ConfigKey.AB_Rocket.IsOn())
            Object.Require<UiRect>().FromAnchors = positionWithoutRocketButton;
    }
}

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
