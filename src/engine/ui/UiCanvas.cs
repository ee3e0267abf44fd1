namespace TruckRally.Engine;

/// <summary>Where a canvas lies, and what it is drawn among.</summary>
public enum CanvasMode
{
    /// <summary>Covers the screen, over everything that cameras draw. Its world is the screen, in pixels.</summary>
    Overlay,

    /// <summary>Covers the camera's view, and is drawn among the sprites by its order.</summary>
    Camera,

    /// <summary>Stands in the world where its transform puts it, and is drawn among the sprites by its order.</summary>
    World,
}

/// <summary>The root of a tree of rectangles, which it draws parents first. Of two canvases the higher order is on top.</summary>
public sealed class UiCanvas : Drawable
{
    const float DistanceFromCamera = 10;

    // Its children may hang anywhere, so each is checked against the screen as it is drawn.
    static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new Vector2(1e9f));

    public UiCanvas() => IsLit = false;

    public CanvasMode Mode { get; init; }

    /// <summary>The size in canvas units that always fits on the screen; a screen of another shape shows more.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>The camera that it is seen through, unless it is an overlay.</summary>
    public Camera? Camera => Mode == CanvasMode.Overlay ? null : Camera.Main;

    /// <summary>Pixels per canvas unit, for a canvas that covers the screen.</summary>
    public float ScaleFactor => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public override Rect Bounds => Everywhere;

    internal Matrix3x2 WorldToScreen => Camera?.WorldToScreenMatrix ?? Matrix3x2.Identity;

    /// <summary>Sizes, scales and places the canvas's own rectangle.</summary>
    internal void Fit(UiRect rect)
    {
        if (Mode != CanvasMode.World && ScaleFactor > 0)
        {
            var camera = Camera;
            var scale = ScaleFactor / (camera?.PixelsPerUnit ?? 1);
            rect.OwnSize = Screen.Size / ScaleFactor;
            Transform.LocalScale = new Vector3(scale, scale, 1) / (Transform.Parent?.WorldScale ?? Vector3.One);
            Transform.Position = camera?.Transform.Position + Vector3.UnitZ * DistanceFromCamera ?? (Screen.Size / 2).WithZ(0);
        }

        rect.LayOut(default);
    }

    protected internal override void Draw(Painter painter, Camera camera)
    {
        if (camera == Camera)
            UiDrawing.Draw(this, painter);
    }

    protected override void OnEnabled()
    {
        if (Mode != CanvasMode.Overlay)
            base.OnEnabled();
        Canvases.Add(this);
    }

    protected override void OnDisabled()
    {
        if (Mode != CanvasMode.Overlay)
            base.OnDisabled();
        Canvases.Remove(this);
    }
}
