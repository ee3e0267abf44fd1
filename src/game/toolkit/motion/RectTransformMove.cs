namespace Wendrim;

/// <summary>Something that can be done and taken back.</summary>
public interface IDoable
{
    void Do();

    void Undo();
}

/// <summary>Slides its UI rectangle to a target when it starts, and back when asked.</summary>
public sealed class RectTransformMove : Component, IDoable
{
    /// <summary>The wait before each slide, in seconds.</summary>
    public float _delay = 1;

    public Vector2 _target;
    public float _moveTime = 1;

    Vector2 _startPosition;
    Tween? _tween;

    UiRect _rectTransform => Object.Require<UiRect>();

    public void Do() => SlideTo(_target);

    public void Undo() => SlideTo(_startPosition);

    public void SetDelay(float delay) => _delay = Math.Max(delay, 0);

    protected override void OnCreated() => _startPosition = _rectTransform.FromAnchors;

    protected override void OnStarted() => Do();

    void SlideTo(Vector2 position)
    {
        _tween?.Kill();
        _tween = _rectTransform.MoveAnchoredTo(position, _moveTime).Delayed(_delay);
    }
}
