namespace Kelo;

/// <summary>Corrects its camera's size once, on a screen of another shape than the scene was made for.</summary>
public class SmartAspectRatio : Component
{
    public int defaultAspectX = 16;
    public int defaultAspectY = 9;

    /// <summary>Widest first; the first that is no wider than the screen applies.</summary>
    public Aspect[] aspects =
        [new(13, 6, 1), new(37, 18, 1), new(18, 9, 1), new(16, 9, 0), new(17, 10, 2), new(16, 10, 2), new(3, 2, 1), new(4, 3, 1)];

    /// <param name="type">0 keeps the visible height, 2 the visible width, and 1 lies halfway.</param>
    public sealed record Aspect(int x, int y, float type);

    public static float SizeForAspect(float size, float aspect, float fraction, float defaultAspect) =>
        size * defaultAspect / ((defaultAspect - aspect) * (1 - fraction * 0.5f) + aspect);

    protected override void OnCreated()
    {
        var landscape = Screen.Height < Screen.Width;
        var reference = landscape ? (float)defaultAspectX / defaultAspectY : (float)defaultAspectY / defaultAspectX;
        var screen = landscape ? Screen.Aspect : 1 / Screen.Aspect;
        if (Maths.NearlyEqual(screen, reference))
            return;

        // Ratios are compared in whole hundredths.
        var hundredths = MathF.Round(screen * 100);
        if (Array.Find(aspects, row => hundredths >= row.x * 100 / row.y) is { type: not 0 } match)
        {
            var camera = Object.Require<Camera>();
            camera.Size = SizeForAspect(camera.Size, camera.Aspect, match.type, reference);
        }

        Destroy();
    }
}
