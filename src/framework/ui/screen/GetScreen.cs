namespace Kelo;

/// <summary>The part of the world that the screen shows.</summary>
public static class GetScreen
{
    public static float left => camera.View.X;
    public static float right => camera.View.Right;
    public static float bottom => camera.View.Y;
    public static float top => camera.View.Top;
    public static float width => camera.View.Width;
    public static float height => camera.View.Height;

    internal static Camera camera => FindCamera() ?? throw new InvalidOperationException("The scene has no camera.");

    public static Camera? FindCamera()
    {
        if (Camera.Main is { } main)
            return main;

        // The cameras of a scene that is still waking are not running yet.
        var all = Stage.FindAll<Camera>().Where(candidate => candidate.Enabled).ToList();
        return all.Find(one => one.IsMain) ?? all.Find(one => one.Name == "Main Camera") ?? all.FirstOrDefault();
    }

    /// <summary>The z of a screen point is its distance from the camera.</summary>
    public static Vector3 ScreenToWorldPoint(Vector3 point) =>
        camera.ScreenToWorld(point.XY()).WithZ(camera.Transform.Position.Z + point.Z);

    public static Vector3 WorldToScreenPoint(Vector3 point) =>
        camera.WorldToScreen(point.XY()).WithZ(point.Z - camera.Transform.Position.Z);

    public static Vector3 MinWorld(Camera camera) => camera.View.Min.WithZ(camera.Transform.Position.Z);

    public static Vector3 MaxWorld(Camera camera) => camera.View.Max.WithZ(camera.Transform.Position.Z);
}
