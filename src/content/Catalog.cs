namespace TruckRally.Content;

/// <summary>Every scene and template that is packed with the game.</summary>
public static class Catalog
{
    public static void Register()
    {
        RegisterScenes();
        RegisterTemplates();
    }

    /// <summary>Whether a scene can follow the zero scene, which is itself entered only once.</summary>
    public static bool CanStartIn(string scene)
    {
        RegisterScenes();
        return SceneCatalog.CanFollowFirst(scene);
    }

    // The zero scene comes first.
    static void RegisterScenes()
    {
        SceneCatalog.Add("InitScene", InitScene.Build);
        SceneCatalog.Add(nameof(Scenes.MainMenu), MainMenuScene.Build);
        SceneCatalog.Add(nameof(Scenes.NewGarage), GarageScene.Build);
        SceneCatalog.Add(nameof(Scenes.Levels), LevelsScene.Build);
        SceneCatalog.Add(nameof(Scenes.RateMeScene), RateMeScene.Build);
        RaceScene.Register();
    }

    static void RegisterTemplates()
    {
        Template.Pack("FadeScreen", FadeScreenTemplate.Build);
        Template.Pack("WarningPanel", WarningPanelTemplate.Build);
        Template.Pack("ServiceMessage", ServiceMessageTemplate.Build);
        Template.Pack("RateMeModuleRes/RateMeCanvas", RateMeDialog.Overlay);
        AdCards.Pack();
        PluginViews.Pack();
    }
}
