namespace TruckRally.Game;

/// <summary>Forgets everything that is stored, settings included, and shows the level list.</summary>
public sealed class resetProfile : Component
{
    public void Reset()
    {
        Prefs.DeleteAll();
        SceneLoader.SwitchToScene(Scenes.Levels);
    }
}
