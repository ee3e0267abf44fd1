/*
 * Moves a UI rectangle between its target and the anchored position recorded at creation, which
 * SnapBack restores without a tween.
 */
namespace Wendrim.Doable;

/// <summary>A step that moves its object's UI rectangle against its anchors.</summary>
public sealed class RectMoveNode : DoableTweenNode
{
    public Vector2 _targetValue;

    Vector2 _defaultValue;

    /// <summary>
    /// Looked up at each use; the UiRect is needed as early as OnCreated.
    /// </summary>
    UiRect _rectTransform => Object.Require<UiRect>();

    protected override void OnCreated()
    {
        base.OnCreated();
        _defaultValue = _rectTransform.FromAnchors;
    }

    protected override Tween StartTween(bool forward) => _rectTransform.MoveAnchoredTo(forward ? _targetValue : _defaultValue, _time);

    protected override void SnapBack() => _rectTransform.FromAnchors = _defaultValue;
}
