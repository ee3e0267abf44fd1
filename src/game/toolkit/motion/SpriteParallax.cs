namespace Wendrim;

/// <summary>Keeps its object at a fraction of the way from a camera to another object, so that it seems farther off.</summary>
public sealed class SpriteParallax : Component
{
    public Camera? _pivotCamera;
    public Transform? _object;

    /// <summary>Follows the child of <see cref="_object"/> at <see cref="_childIndex"/> instead.</summary>
    public bool _getChild;

    public int _childIndex;
    public Vector3 _parallaxIntensity = new(0.5f);

    /// <summary>Measures <see cref="_offset"/> from where the object stands when it is created.</summary>
    public bool _autoOffset = true;

    public Vector3 _offset;

    public bool GetChild => _getChild;
    public bool AutoOffset => _autoOffset;

    protected override void OnCreated()
    {
        if (_pivotCamera is null || _object is null)
            Enabled = false;
        else if (_autoOffset)
            _offset = Transform.Position - _pivotCamera.Transform.Position;
    }

    protected override void OnStarted()
    {
        if (!_getChild)
            return;

        if (_object?.Object.Children.ElementAtOrDefault(_childIndex) is { } child)
            _object = child.Transform;
        else
            Log.Error("Child index out of bounds!");
    }

    protected override void OnFrame()
    {
        if (_pivotCamera?.Transform.Position is { } eye && _object is not null)
            Transform.Position = eye + (_object.Position - (eye + _offset)) * _parallaxIntensity;
    }
}
