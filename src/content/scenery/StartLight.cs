namespace TruckRally.Content;

/// <summary>
/// The traffic light at the start, which follows the countdown in the colours of its numbers: red at 3, red and amber at 2,
/// amber at 1 and green from GO on. Before the countdown it is dark.
/// </summary>
sealed class StartLight(SceneObject red, SceneObject amber, SceneObject green) : Component
{
    protected override void OnFrame()
    {
        var step = Interface.Instance?.textStart.Text ?? "";
        red.SetActive(step is "3" or "2");
        amber.SetActive(step is "2" or "1");
        green.SetActive(step == "GO!");
    }
}
