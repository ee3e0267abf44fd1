/*
 * Tweens the object to a target position, or back to the place recorded at creation, in the world
 * or parent space that _space chooses.
 */
namespace Wendrim.Doable;

/// <summary>A step that moves its object.</summary>
public sealed class MoveNode : DoableTweenNode
{
    public Vector3 _targetValue;
    public Space _space = Space.World;

    Vector3 _defaultValue;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Taken once; _space must not change afterwards, or the backward tween and SnapBack would
        // apply a position measured in the other space.
        _defaultValue = _space == Space.World ? Transform.Position : Transform.LocalPosition;
    }

    protected override Tween StartTween(bool forward)
    {
        var end = forward ? _targetValue : _defaultValue;
        return _space == Space.World ? Transform.MoveTo(end, _time) : Transform.MoveLocalTo(end, _time);
    }

    protected override void SnapBack()
    {
        if (_space == Space.World)
            Transform.Position = _defaultValue;
        else
            Transform.LocalPosition = _defaultValue;
    }
}
