/*
 * Turns the object to the target angles, or back to those recorded at creation, reading and
 * writing in the space that _space names.
 */
namespace Wendrim.Doable;

/// <summary>A step that turns its object, by the shortest way.</summary>
public sealed class RotateNode : DoableTweenNode
{
    public Vector3 _targetValue;
    public Space _space = Space.World;

    Vector3 _defaultValue;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Captured once, so _space has to keep its value: world angles written back as local ones
        // would leave a turned parent's child askew.
        _defaultValue = _space == Space.World ? Transform.Angles : Transform.LocalAngles;
    }

    protected override Tween StartTween(bool forward)
    {
        var end = forward ? _targetValue : _defaultValue;
        return _space == Space.World ? Transform.TurnTo(end, _time) : Transform.TurnLocalTo(end, _time);
    }

    protected override void SnapBack()
    {
        if (_space == Space.World)
            Transform.Angles = _defaultValue;
        else
            Transform.LocalAngles = _defaultValue;
    }
}
