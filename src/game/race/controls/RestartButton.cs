/*
 * Reloads the level by switching to the current scene when clicked.
 */
using Kelo;

namespace TruckRally.Game;

/// <summary>Starts the level again.</summary>
public sealed class RestartButton : PointerClickBase
{
    protected override void Click(PointerEvent eventData) => SceneLoader.SwitchToScene(SceneLoader.GetCurrentScene());
}
