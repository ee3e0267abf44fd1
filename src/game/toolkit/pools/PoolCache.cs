/*
 * Folds each new size into a whole-number mean, with the constructor's size counted as the first.
 */
namespace TruckRally.Game;

/// <summary>The running average of one pool's size.</summary>
public sealed class PoolCache(string poolName, int poolSize)
{
    public string poolName { get; } = poolName;
    public int poolSize { get; private set; } = poolSize;
    public int updatesCount { get; private set; } = 1;

    public void UpdateSize(int newSize)
    {
        Log.Info($"## updating cache for {poolName} old value: {poolSize} new val: {newSize} updates count: {updatesCount}");
        // Integer division drops the fraction: 10 after one size, then 15, gives 25 / 2 = 12.
        poolSize = (poolSize * updatesCount + newSize) / (updatesCount + 1);
        updatesCount++;
        Log.Info($"## new size: {poolSize} updates count:{updatesCount}");
    }
}
