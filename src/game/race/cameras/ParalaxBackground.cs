namespace TruckRally.Game;

/// <summary>Slides the layers of the backdrop as the camera moves. It gives depth only when it hangs under the camera.</summary>
public sealed class ParalaxBackground : Component
{
    public required Camera Cam;
    public required Transform ActionCamT;

    /// <summary>The layers; the last is the one that the others shift up and down against.</summary>
    public required ParalaxPlan[] Paralaxers;

    /// <summary>The camera height at which the layers are shifted furthest.</summary>
    public float max_y;

    /// <summary>The camera height at which they are not shifted.</summary>
    public float min_y;

    float LastCamPos;

    public void Init()
    {
        var camera = ActionCamT.Position;
        Transform.Position = camera with { Z = Transform.Position.Z };
        foreach (var layer in Paralaxers)
            layer.Init(camera.X, camera.Y, Cam.Size * Cam.Aspect);
        LastCamPos = camera.X;
        MovePlans();
    }

    public void MovePlans()
    {
        var camera = ActionCamT.Position;
        var shift = new Vector2((camera.X - LastCamPos) * Clock.Delta, max_y == min_y ? 0 : (max_y - camera.Y) / (max_y - min_y));
        LastCamPos = camera.X;
        foreach (var layer in Paralaxers)
        {
            // The view widens with the zoom and the window, and a tile must not be taken away while it shows.
            layer.ScreenHalfWidth = MathF.Max(layer.ScreenHalfWidth, Cam.Size * Cam.Aspect);
            layer.MoveBackground(shift.X, shift.Y, camera.X, camera.Y, Paralaxers[^1].secondPlanParalax);
        }
    }

    public void Process() => MovePlans();

    public void Release() => Array.ForEach(Paralaxers, static layer => layer.Release());
}

/// <summary>Holds layers that belong together.</summary>
public sealed class ParalaxGroup : Component
{
    public ParalaxPlan[] Paralaxers = [];
}
