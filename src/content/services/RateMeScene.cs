using RateMePlugin;

namespace TruckRally.Content;

/// <summary>The scene between two others in which the bear asks for stars.</summary>
static class RateMeScene
{
    const float GroundY = -4.1f;
    const int DialogOrder = 200;

    public static void Build(SceneObject root)
    {
        var farm = new Scenery(root, MenuCamera.Build(root, MenuCamera.CanvasSize), "farm");
        farm.Backdrop();
        farm.Ground([new(-30, GroundY), new(30, GroundY)]);
        (string Name, float X)[] props = [("apple-tree", -11), ("flowers", -1.6f), ("sunflowers", 9.6f), ("sheep", 11.4f)];
        foreach (var (name, x) in props)
            farm.Prop(name).At(x, GroundY);

        root.CameraCanvas("RateMeCanvas", DialogOrder).Holding(RateMeDialog.Build(boardX: 300));

        // The bear belongs to the dialog: it stands before the dimming, and night does not darken it.
        var bear = Mascot.Build(root, DialogOrder + 1);
        foreach (var part in bear.Object.At(-5.4f, GroundY - 0.12f).Scaled(0.86f).GetAllInChildren<Sprite>(includeInactive: true))
            part.IsLit = false;

        root.Child("Controller").With(new RateMeSceneController { character = bear }, new MainMenuController());
    }
}
