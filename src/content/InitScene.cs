namespace TruckRally.Content;

/// <summary>The zero scene: entered once, to wake the objects that last for the whole run.</summary>
static class InitScene
{
    public static void Build(SceneObject root)
    {
        // The colour of the cover, so that the game does not open on black.
        root.Camera("Main Camera", size: 5, Palette.Blue);
        ServiceObjects.Build(root);
        WeatherObjects.Build(root);
    }
}
