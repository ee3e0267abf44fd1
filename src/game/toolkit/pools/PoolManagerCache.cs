/*
 * Maps a level's id to its list of pool averages, in memory only; an unknown level gives null.
 */
namespace TruckRally.Game;

/// <summary>How big each level's pools had to be.</summary>
public sealed class PoolManagerCache
{
    readonly Dictionary<string, List<PoolCache>> poolsCache = [];

    public List<PoolCache>? GetPoolCache(string levelId) => poolsCache.GetValueOrDefault(levelId);

    public bool IsEmpty() => poolsCache.Count == 0;

    public bool ContainsLevel(string levelId) => poolsCache.ContainsKey(levelId);

    /// <summary>
    /// Replaces the level's whole list and holds the caller's own instance, not a copy.
    /// </summary>
    public void UpdateCache(string levelId, List<PoolCache> entry) => poolsCache[levelId] = entry;
}
