namespace TruckRally.Content;

/// <summary>Zooms out on a narrow screen as a canvas does, so that a 16:9 layout in the world always fits.</summary>
sealed class MenuCamera(float wideSize) : Component
{
    /// <summary>The camera size at which a unit of the world is a hundred units of a canvas.</summary>
    public const float CanvasSize = 5.4f;

    const float NarrowestAspect = 16f / 9;

    Camera Camera => field ??= Object.Require<Camera>();

    /// <param name="size">The camera's size at 16:9 and wider.</param>
    public static Camera Build(SceneObject root, float size, Color? background = null) =>
        root.Camera("Main Camera", size, background).With(new MenuCamera(size)).Require<Camera>();

    protected override void OnCreated() => Fit();

    protected override void OnFrame() => Fit();

    void Fit() => Camera.Size = wideSize * MathF.Max(1, NarrowestAspect / Camera.Aspect);
}
