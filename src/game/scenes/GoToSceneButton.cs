using Kelo;

namespace TruckRally.Game;

/// <summary>A button that switches to a scene.</summary>
public sealed class GoToSceneButton : PointerClickBase
{
    public Scenes target;

    /// <summary>A scene's name, which takes the place of <see cref="target"/> when it is not empty.</summary>
    public string safeTarget = "";

    public bool resetGameMode;

    protected override void Click(PointerEvent eventData)
    {
        if (resetGameMode)
            AnalyticsManager.game_mode = 0;
        SceneLoader.SwitchToScene(safeTarget.Length > 0 ? safeTarget : target.ToString());
    }
}
