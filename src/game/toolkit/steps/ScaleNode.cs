/*
 * Scales the object between its target and the local scale recorded at creation.
 */
namespace Wendrim.Doable;

/// <summary>A step that scales its object.</summary>
public sealed class ScaleNode : DoableTweenNode
{
    /// <summary>
    /// Left at one, a forward run ends at unit scale, whatever scale the object began with.
    /// </summary>
    public Vector3 _targetValue = Vector3.One;

    Vector3 _defaultValue;

    protected override void OnCreated()
    {
        base.OnCreated();
        _defaultValue = Transform.LocalScale;
    }

    protected override Tween StartTween(bool forward) => Transform.ScaleTo(forward ? _targetValue : _defaultValue, _time);

    protected override void SnapBack() => Transform.LocalScale = _defaultValue;
}
