namespace MinigameProgressModule;

/// <summary>A pooled effect that grows as it flies to a target, reports its arrival and switches itself off.</summary>
public sealed class RewardedEffect : Component
{
    public MoveType _moveType;

    /// <summary>World units a second.</summary>
    public required float _moveSpeed;

    /// <summary>How long it takes to grow to full size, in seconds.</summary>
    public float _showTime;

    public float _minStartSize = 1, _maxStartSize = 1;
    public Ease _moveEase, _scaleEase;

    /// <summary>How near a straight flight has to come.</summary>
    public float _minDistanceToMoveComplete;

    bool _mainMoveIsVertical;
    Tween? _mainMoveTween, _secondMoveTween, _flySequence;
    Transform? _targetPoint;
    Action? LerpMoveMethod;
    Action? OnCompleteCallback;

    /// <summary>A curve, even along the longer axis and eased along the other (tween), or a straight chase (lerp).</summary>
    public enum MoveType { Tween, Lerp }

    Transform _selfTransform => Transform;
    Vector2 Target => (_targetPoint ?? _selfTransform).Position.XY();
    Vector2 WayLeft => Target - _selfTransform.Position.XY();

    public void Initialize(Transform targetPoint, Action? onCompleteCallBack)
    {
        // A copy comes back from the pool with whatever its last flight left running.
        StopTweens();
        _selfTransform.LocalScale = Vector3.Zero;
        (_targetPoint, OnCompleteCallback) = (targetPoint, onCompleteCallBack);
        CheckMoveType();
    }

    /// <summary>Returns it to the pool.</summary>
    public void Disable() => Object.SetActive(false);

    public float GetRandomSize() => Rng.Range(_minStartSize, _maxStartSize);

    protected override void OnFrame() => LerpMoveMethod?.Invoke();

    void CheckMoveType()
    {
        if (_moveType == MoveType.Lerp)
            LerpMovingStart();
        else
            TweenMovingStart();
    }

    void TweenMovingStart()
    {
        var duration = MainMove(Target);
        Tweens.After(Clock.Delta, () => FlySuequence(duration)).InGameTime().OwnedBy(this);
    }

    /// <summary>Starts the move along the longer axis, and says how long it will take.</summary>
    float MainMove(Vector2 targetPosition)
    {
        var way = Vector2.Abs(WayLeft);
        var duration = Math.Max(way.X, way.Y) / _moveSpeed;
        _mainMoveIsVertical = way.X < way.Y;
        _mainMoveTween = MoveAlong(_mainMoveIsVertical, targetPosition, duration).Eased(Ease.Linear);
        return duration;
    }

    void SecondMove(Vector2 targetPosition, float duration) =>
        _secondMoveTween = MoveAlong(!_mainMoveIsVertical, targetPosition, duration).Eased(_moveEase);

    void FlySuequence(float duration)
    {
        SecondMove(Target, duration);
        _flySequence = Tweens.Sequence()
            .Append(Grow())
            .Append(_selfTransform.ScaleTo(0, Math.Max(duration - _showTime, 0)).Eased(_scaleEase))
            .AppendCall(Arrive)
            .OwnedBy(this);
    }

    void LerpMovingStart()
    {
        LerpMoveMethod = LerpMove;
        _flySequence = Grow();
    }

    void LerpMove()
    {
        var (way, stride, here) = (WayLeft, _moveSpeed * Clock.Delta, _selfTransform.Position);
        var reaches = way.Length() <= stride;
        _selfTransform.Position = (reaches ? Target : here.XY() + way.Normalized() * stride).WithZ(here.Z);
        CheckMoveComplete(reaches ? 0 : way.Length() - stride);
    }

    void CheckMoveComplete(float distance)
    {
        if (distance <= _minDistanceToMoveComplete)
            LerpMoveComplete();
    }

    void LerpMoveComplete()
    {
        LerpMoveMethod = null;
        Arrive();
    }

    void Arrive()
    {
        Log.Guard(OnCompleteCallback);
        Disable();
    }

    Tween Grow() => _selfTransform.ScaleTo(GetRandomSize(), _showTime).Eased(_scaleEase);

    Tween MoveAlong(bool vertical, Vector2 to, float duration) =>
        vertical ? _selfTransform.MoveYTo(to.Y, duration) : _selfTransform.MoveXTo(to.X, duration);

    void StopTweens()
    {
        _mainMoveTween?.Kill();
        _secondMoveTween?.Kill();
        _flySequence?.Kill();
    }
}
