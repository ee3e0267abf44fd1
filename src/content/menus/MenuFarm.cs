namespace TruckRally.Content;

/// <summary>The level stretch of farmland that the bear stands on, in the main menu and when it asks for stars.</summary>
static class MenuFarm
{
    public const float GroundY = -4.1f;

    const float HalfWidth = 30;

    public static void Build(SceneObject root, float cameraSize, params ReadOnlySpan<(string Name, float X)> props)
    {
        var farm = new Scenery(root, MenuCamera.Build(root, cameraSize), "farm");
        farm.Backdrop();
        farm.Ground([new(-HalfWidth, GroundY), new(HalfWidth, GroundY)]);
        foreach (var (name, x) in props)
            farm.Prop(name).At(x, GroundY);
    }
}
