namespace TruckRally.Content;

/// <summary>The zero scene: entered once, to wake the objects that last for the whole run.</summary>
static class InitScene
{
    public static void Build(SceneObject root)
    {
        root.Camera("Main Camera", size: 5);
        ServiceObjects.Build(root);
        WeatherObjects.Build(root);
    }
}
