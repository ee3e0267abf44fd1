namespace Wendrim.Doable;

/// <summary>A step that tweens something to a target, and can go or snap back to where it was when it was created.</summary>
public abstract class DoableTweenNode : DoableNode
{
    /// <summary>Whether disabling it stops its tween and snaps back.</summary>
    public bool _resetOnDisable = true;

    public float _delay;
    public Ease _ease = Ease.Linear;

    /// <summary>How often the tween plays: 0 counts as 1, and -1 is without end.</summary>
    public int _loops;

    public LoopKind _loopType = LoopKind.Restart;

    /// <summary>Whether the end of <see cref="Undo"/> starts the next step too.</summary>
    public bool _useNextWhenBackward;

    Tween? m_tween;
    bool _isForward;

    Tween _tween
    {
        set
        {
            m_tween?.Kill();
            m_tween = value;
            FillTween();
        }
    }

    public override void Do() => Run(forward: true);

    public void Undo() => Run(forward: false);

    /// <summary>Also snaps this step back when it was a later one that ran.</summary>
    public override bool Cancel(bool recoursively)
    {
        if (m_tween is null && !CancelNext(recoursively))
            return false;

        m_tween?.Kill();
        m_tween = null;
        SnapBack();
        return true;
    }

    public override void OnComplete()
    {
        m_tween = null;
        if (_isForward || _useNextWhenBackward)
            base.OnComplete();
    }

    public void SetDelay(float delay) => _delay = Math.Max(delay, 0);

    /// <summary>Starts a tween from the present value to the target, or backward to the remembered value.</summary>
    protected abstract Tween StartTween(bool forward);

    protected abstract void SnapBack();

    protected override void OnDisabled()
    {
        if (_resetOnDisable)
            Cancel(false);
    }

    protected override void OnDestroyed() => m_tween?.Kill();

    void Run(bool forward)
    {
        _tween = StartTween(forward);
        _isForward = forward;
    }

    void FillTween() => m_tween?.Delayed(_delay).Eased(_ease).Looping(_loops, _loopType).OnComplete(OnComplete);
}
