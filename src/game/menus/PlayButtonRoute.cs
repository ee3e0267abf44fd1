namespace TruckRally.Game;

/// <summary>Leads on from the main menu once Play is pressed, and keeps touches from the button while it cannot be seen.</summary>
public sealed class PlayButtonRoute : Component
{
    // Slower than usual, so that the character's leap is seen.
    const float FadeDuration = 0.7f;

    public required MenuController menu;
    public required Scenes target;

    protected override void OnFrame()
    {
        // The world's touch layer knows nothing of the panels that lie over it.
        InputManager.Instance.LockListener(KeyBinding.ReachablePoint(menu.buttonPlay) is null);
        if (menu.Play)
            Enabled = SceneLoader.SwitchToScene(target, FadeDuration) is null;
    }
}
