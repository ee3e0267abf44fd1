namespace TruckRally.Game;

/// <summary>Puts a list of bots away when the scene starts.</summary>
public sealed class BotsSelect : Component
{
    public required List<SceneObject> BotList;

    protected override void OnStarted() => BotList.ForEach(static bot => bot.SetActive(false));
}
