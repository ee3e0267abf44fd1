using Game.Scripts.FirebaseRemote;

namespace TruckRally.Game;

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
