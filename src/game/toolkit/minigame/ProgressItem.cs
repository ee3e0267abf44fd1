namespace MinigameProgressModule;

/// <summary>One slot of a progress row, whose star fades in when it is earned.</summary>
public sealed class ProgressItem : Component
{
    public required Image _starImage;

    /// <summary>Its object is shown while and after the star fills.</summary>
    public required Component _fillStarEffect;

    Tween? _fadeTween;
    Action? _onCompleteCallBack;

    public void Fill(float fillTime, Action? onCompleteCallBack)
    {
        Show(true);
        _onCompleteCallBack = onCompleteCallBack;
        Fade(1, fillTime, FillComplete);
    }

    public void Fade(float fade, float fadeTime, Action tweenCallback)
    {
        _fadeTween?.Kill();
        _fadeTween = _starImage.FadeTo(fade, fadeTime).OnComplete(tweenCallback);
    }

    public void FastFade(float fade)
    {
        _fadeTween?.Kill();
        _starImage.Alpha = fade;
    }

    /// <summary>Empties the slot.</summary>
    public void Refresh()
    {
        FastFade(0);
        Show(false);
    }

    public Transform GetSelfTransform() => _starImage.Transform;

    void FillComplete() => _onCompleteCallBack?.Invoke();

    void Show(bool shown)
    {
        _starImage.Object.SetActive(shown);
        _fillStarEffect.Object.SetActive(shown);
    }
}
