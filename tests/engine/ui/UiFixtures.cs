using TruckRally.Content;

namespace TruckRally.Tests;

/// <summary>Small screens for tests.</summary>
static class UiFixtures
{
    /// <summary>A live overlay canvas on a screen where one unit is one pixel.</summary>
    public static SceneObject Show(this RunningGame game, params SceneObject[] children)
    {
        game.Host.ScreenSize = (1920, 1080);
        var root = new SceneObject("Screen");
        var canvas = root.Canvas("Canvas").Holding(children);
        Stage.ActiveScene.Add(root);
        game.Step();
        return canvas;
    }

    /// <summary>A canvas that stands in the world, where its pictures are as large as sprites of them would be.</summary>
    public static SceneObject WorldCanvas(this SceneObject parent, string name) =>
        parent.Box(name, 0, 0).Scaled(1 / Picture.UnitsPerWorldUnit).With(new UiCanvas { Mode = CanvasMode.World });

    public static SceneObject Plate(string name, float width = 200, float height = 200) =>
        Ui.Box(name, width, height).With(new Image());

    public static Rect AreaOf(this RunningGame game, string name) => game.Find(name).Require<UiRect>().ScreenArea;

    public static void AssertAt(Rect expected, SceneObject item)
    {
        var actual = item.Require<UiRect>().ScreenArea;
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.05f,
            $"{item} is at {actual.Min} to {actual.Max}, not {expected.Min} to {expected.Max}.");
    }
}
