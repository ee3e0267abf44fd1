namespace TruckRally.Game;

/// <summary>Stretches and places a world sprite so that it fills a part of the screen, whatever the screen's shape.</summary>
public sealed class AnchoredFitter : Component
{
    const float SmallestSquaredChange = 1e-10f;

    // From the camera to the screen's upper right corner. The last fitter to measure it sets it for all.
    static Vector2 _deltaUpRightCorner;

    /// <summary>The left and the right edge, as fractions of the screen's width.</summary>
    public Vector2 _xAnchor;

    /// <summary>The bottom and the top edge, as fractions of the screen's height.</summary>
    public Vector2 _yAnchor;

    /// <summary>Moves an edge inward, in pixels, or in canvas units when there is a canvas.</summary>
    public float _offsetLeft, _offsetRight, _offsetTop, _offsetBottom;

    public UiCanvas? _canvas;
    public Camera? _mainCam;
    public Picture? _sprite;

    Vector3 _lastLossyScale;
    Vector2 _lastScreenScale;
    float _pixelSize;

    public static event Action<AnchoredFitter>? OnRescale;

    public Picture? sprite => _sprite;
    public Vector2 _deltaAnchor { get; private set; }

    public float anchorLeft { get => _xAnchor.X; set => SetAnchor(ref _xAnchor.X, value); }
    public float anchorRight { get => _xAnchor.Y; set => SetAnchor(ref _xAnchor.Y, value); }
    public float anchorBottom { get => _yAnchor.X; set => SetAnchor(ref _yAnchor.X, value); }
    public float anchorTop { get => _yAnchor.Y; set => SetAnchor(ref _yAnchor.Y, value); }
    public float offsetLeft { get => _offsetLeft; set => SetOffset(ref _offsetLeft, value); }
    public float offsetRight { get => _offsetRight; set => SetOffset(ref _offsetRight, value); }
    public float offsetTop { get => _offsetTop; set => SetOffset(ref _offsetTop, value); }
    public float offsetBottom { get => _offsetBottom; set => SetOffset(ref _offsetBottom, value); }

    public static Vector2 ParentScale(Transform? child) => child?.WorldScale.XY() ?? Vector2.One;

    /// <summary>Measures the screen again. A change of its size is not noticed otherwise.</summary>
    public void ForceRescale()
    {
        _mainCam ??= Camera.Main;
        Recalculate();
        Rescale();
    }

    protected override void OnCreated()
    {
        _mainCam ??= Camera.Main;
        _sprite ??= Object.Get<Sprite>()?.Picture;
        if (_sprite is not null)
            return;

        Log.Error("No sprite found on this game object. Turning it off!");
        Object.SetActive(false);
    }

    protected override void OnStarted() => ForceRescale();

    protected override void OnLateFrame()
    {
        if (Vector3.DistanceSquared(Transform.WorldScale, _lastLossyScale) >= SmallestSquaredChange)
            Rescale();
    }

    void SetAnchor(ref float anchor, float value)
    {
        anchor = value;
        CheckBorders();
        Rescale();
    }

    void SetOffset(ref float offset, float value)
    {
        offset = value;
        Rescale();
    }

    void CheckBorders()
    {
        (_xAnchor, _yAnchor) = (InOrder(_xAnchor), InOrder(_yAnchor));

        static Vector2 InOrder(Vector2 edges) => new(Maths.Clamp01(edges.X), Maths.Clamp01(Math.Max(edges.X, edges.Y)));
    }

    void Recalculate()
    {
        if (_mainCam is null)
            return;

        _lastScreenScale = Screen.Size / (_canvas?.ScaleFactor ?? 1);
        _deltaUpRightCorner = _mainCam.ScreenToWorld(Screen.Size) - _mainCam.Transform.Position.XY();
        _pixelSize = 2 * _deltaUpRightCorner.X / _lastScreenScale.X;
    }

    void Rescale()
    {
        if (_sprite is null || _mainCam is null)
            return;

        var (lowAnchor, highAnchor) = (new Vector2(anchorLeft, anchorBottom), new Vector2(anchorRight, anchorTop));
        _deltaAnchor = highAnchor - lowAnchor;
        var low = 2 * _deltaUpRightCorner * lowAnchor + _pixelSize * new Vector2(_offsetLeft, _offsetBottom);
        var high = 2 * _deltaUpRightCorner * highAnchor - _pixelSize * new Vector2(_offsetRight, _offsetTop);

        var centre = (low + high) / 2 + _mainCam.Transform.Position.XY() - _deltaUpRightCorner;
        Transform.Position = centre.WithZ((_canvas?.Transform ?? Transform).Position.Z);

        var above = ParentScale(Transform.Parent);
        var scale = above.X == 0 || above.Y == 0 ? Vector2.Zero : (high - low) / _sprite.WorldSize / above;
        Transform.LocalScale = scale.WithZ(Transform.LocalScale.Z);

        _lastLossyScale = Transform.WorldScale;
        OnRescale?.Invoke(this);
    }
}
