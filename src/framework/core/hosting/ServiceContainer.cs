namespace Kelo;

/// <summary>The object that carries the framework's services from scene to scene, and the overlay canvas under it.</summary>
public static class ServiceContainer
{
    const int CanvasSortingOrder = short.MaxValue - 1;

    static SceneObject? container;
    static UiRect? canvas_container;

    public static SceneObject gameObject => CheckContainer();

    /// <summary>The canvas that is drawn above those of every scene.</summary>
    public static UiRect canvas => CheckCanvas();

    public static SceneObject CheckContainer()
    {
        if (container is { IsAlive: true })
            return container;

        var host = new SceneObject("ServiceContainer");
        host.KeepAcrossScenes();
        return container = host;
    }

    public static UiRect CheckCanvas()
    {
        if (canvas_container is { IsAlive: true })
            return canvas_container;

        canvas_container = CanvasConstructor.CreateCanvas("ServiceCanvas", CanvasMode.Overlay, CanvasSortingOrder);
        canvas_container.Object.SetParent(gameObject);
        return canvas_container;
    }

    public static SceneObject Instantiate(Template template) => template.Spawn(gameObject);

    /// <param name="first">Draws the copy beneath everything else on the canvas.</param>
    public static SceneObject InstantiateUI(Template template, bool first = false)
    {
        var copy = template.Spawn(canvas.Object);
        if (first)
            copy.PlaceAmongSiblings = 0;
        return copy;
    }

    public static T AddComponent<T>() where T : Component => gameObject.Add(Activator.CreateInstance<T>());

    public static T AddComponentUI<T>() where T : Component => canvas.Object.Add(Activator.CreateInstance<T>());

    internal static bool IsHost(SceneObject item) => item == container;
}
