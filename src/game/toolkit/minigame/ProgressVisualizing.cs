namespace MinigameProgressModule;

/// <summary>Shows progress as a row of stars. Each step sends an effect flying to the next empty slot, which then fills.</summary>
public sealed class ProgressVisualizing : Component
{
    /// <summary>The slots, in the order they fill.</summary>
    public required ProgressItem[] _progressItems;

    /// <summary>How long a star takes to fade in, in seconds.</summary>
    public float _fillItemTime;

    RewardedEffects? _rewardedEffects;
    ProgressItem? _currentProgressItem;
    int _currentProgressItemNumber;
    bool _isProgressComplete;
    int unfinishedSteps;

    /// <summary>An effect has reached its slot, in any row.</summary>
    public static event Action? OnProgressEffectMoveComplete;

    /// <summary>Every slot has been filled.</summary>
    public event Action? OnProgressComplete;

    /// <summary>Shortens the row to that many slots and hides the others.</summary>
    public void SetProgressParameters(int starsCount)
    {
        foreach (var unused in _progressItems.Skip(starsCount))
            unused.Object.SetActive(false);
        _progressItems = [.. _progressItems.Take(starsCount)];
    }

    /// <param name="onCompleteCallBack">Called when this step's star has faded in.</param>
    /// <param name="preFillCallBack">Called when this step's effect arrives.</param>
    public void VisualizeProgress(Vector3 startPosition, Action? onCompleteCallBack = null, Action? preFillCallBack = null)
    {
        if (_currentProgressItemNumber >= _progressItems.Length)
        {
            Log.Warning($"{this} has no empty slot left.");
            return;
        }

        // Several steps may be in flight, so each carries its own slot and callback.
        var slot = _currentProgressItem = _progressItems[_currentProgressItemNumber++];
        unfinishedSteps++;
        CheckProgressComplete();
        Initialize().CreateRewardedEffect(startPosition, slot.GetSelfTransform(), () =>
        {
            FillProgressItem(slot, onCompleteCallBack);
            preFillCallBack?.Invoke();
        });
    }

    /// <summary>Where the latest step flies to; null before the first.</summary>
    public Transform? GetTargetPoint() => _currentProgressItem?.GetSelfTransform();

    protected override void OnStarted() => Initialize();

    RewardedEffects Initialize() => _rewardedEffects ??= Object.Add<RewardedEffects>();

    void CheckProgressComplete() => _isProgressComplete |= _currentProgressItemNumber == _progressItems.Length;

    void FillProgressItem(ProgressItem progressItem, Action? onCompleteCallBack)
    {
        OnProgressEffectMoveComplete?.Invoke();
        progressItem.Fill(_fillItemTime, () => VisualizeComplete(onCompleteCallBack));
    }

    void VisualizeComplete(Action? onCompleteCallBack)
    {
        unfinishedSteps--;
        onCompleteCallBack?.Invoke();
        if (_isProgressComplete && unfinishedSteps == 0)
            ProgressComplete();
    }

    void ProgressComplete() => OnProgressComplete?.Invoke();
}
