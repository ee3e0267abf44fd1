namespace TruckRally.Content;

/// <summary>The words for things that stand in the world. Each makes a child and returns it.</summary>
public static class WorldBuilding
{
    const float CameraDepth = -10;

    public static SceneObject Camera(this SceneObject parent, string name, float size, Color? background = null) =>
        parent.Child(name).AtDepth(CameraDepth).With(new Camera { Size = size, Background = background ?? Color.Black });

    public static SceneObject Sprite(this SceneObject parent, string name, Picture picture, int order = 0) =>
        parent.Child(name).With(new Sprite(picture) { Order = order });
}
