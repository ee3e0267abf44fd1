using RateMePlugin;

namespace TruckRally.Content;

/// <summary>The scene between two others in which the bear asks for stars.</summary>
static class RateMeScene
{
    const int DialogOrder = 200;

    public static void Build(SceneObject root)
    {
        MenuFarm.Build(root, MenuCamera.CanvasSize, ("apple-tree", -11), ("flowers", -1.6f), ("sunflowers", 9.6f), ("sheep", 11.4f));

        root.CameraCanvas("RateMeCanvas", DialogOrder).Holding(RateMeDialog.Build(boardX: 300));

        // The bear belongs to the dialog: it stands before the dimming, and night does not darken it.
        var bear = Mascot.Build(root, DialogOrder + 1);
        bear.Object.At(-5.4f, MenuFarm.GroundY - 0.12f).Scaled(0.86f).Unlit();

        root.Child("Controller").With(new RateMeSceneController { character = bear }, new MainMenuController());
    }
}
