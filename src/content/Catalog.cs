namespace TruckRally.Content;

/// <summary>Every scene and template that is packed with the game.</summary>
public static class Catalog
{
    public static void Register()
    {
        RegisterScenes();
        RegisterTemplates();
    }

    // The zero scene comes first.
    static void RegisterScenes()
    {
        SceneCatalog.Add("InitScene", InitScene.Build);
    }

    static void RegisterTemplates()
    {
    }
}
