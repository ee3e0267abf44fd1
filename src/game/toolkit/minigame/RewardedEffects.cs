/*
 * Takes a switched-off copy from the shared pool, gives it a target and a callback, and leaves it
 * to fly, report its arrival and free itself by switching off.
 */
using TruckRally.Game;

namespace MinigameProgressModule;

/// <summary>Sends reward effects from their pool flying to a target.</summary>
public sealed class RewardedEffects : Component
{
    public const string PoolName = "RewardedEffects";

    public Transform? _defaultTargetPoint;

    Pool? _effectsPool;

    public void CreateRewardedEffect(Vector3 startPosition, Action? onCompleteCallBack) =>
        CreateRewardedEffect(startPosition, _defaultTargetPoint ?? Transform, onCompleteCallBack);

    public void CreateRewardedEffect(Vector3 startPosition, Transform targetPoint, Action? onCompleteCallBack)
    {
        Initialize();
        if (_effectsPool?.GetPooledObject(startPosition, activateObject: false) is not { } effect)
        {
            // The reward counts even when nothing can fly.
            Log.Warning($"The pool \"{PoolName}\" has no effect to give.");
            onCompleteCallBack?.Invoke();
            return;
        }

        // Set up while still switched off, so that no frame shows or moves the copy with its last
        // flight's scale and target.
        effect.Require<RewardedEffect>().Initialize(targetPoint, onCompleteCallBack);
        effect.SetActive(true);
    }

    protected override void OnStarted() => Initialize();

    /// <summary>
    /// A pool that is not found leaves the field null, so the next request looks it up again.
    /// </summary>
    void Initialize() => _effectsPool ??= PoolManager.GetPoolByName(PoolName);
}
