namespace TruckRally.Game;

/// <summary>Holds a scene's pools and finds them by name.</summary>
public sealed class PoolManager : Component
{
    public const string CACHE_FILE_NAME = "PoolManagerCache";

    /// <summary>The parent of the copies; made when the builder gives none.</summary>
    public SceneObject? objectsContainer;

    public List<Pool> pools = [];
    public PoolManagerType poolType = PoolManagerType.Local;

    Dictionary<string, Pool> poolsDictionary = [];

    /// <summary>Whether the manager and its copies outlive their scene (global) or go with it (local).</summary>
    public enum PoolManagerType { Global, Local }

    /// <summary>The manager that registered last, for as long as it lives.</summary>
    public static PoolManager? instance { get => field is { IsAlive: true } ? field : null; private set; }

    public PoolManagerCache cache { get; } = new();
    public string currentCacheId { get; private set; } = "";

    static PoolManager Registered => instance ?? throw new InvalidOperationException("No pool manager is registered.");

    /// <summary>Registers the scene's manager ahead of its own creation, for a caller that woke before it.</summary>
    public static void InitSingletone()
    {
        if (Stage.FindAll<PoolManager>().FirstOrDefault() is not { } found)
            return;
        instance = found;
        found.Init();
    }

    public static Pool? GetPoolByName(string poolName)
    {
        if (instance is null)
            InitSingletone();
        return instance?.poolsDictionary.GetValueOrDefault(poolName);
    }

    public static Pool AddNewPool(string poolName, Template poolObj, int poolSize)
    {
        var pool = new Pool(poolName, poolObj, poolSize, willGrowCheck: true);

        // A name that is taken throws here, before any copy is made.
        Registered.poolsDictionary.Add(poolName, pool);
        Registered.pools.Add(pool);
        pool.InitializePool();
        return pool;
    }

    /// <summary>Makes one more copy, in the manager's container even when the pool has a parent of its own.</summary>
    public static SceneObject? AddObjectToPool(Pool pool) => pool.AddCopyUnder(Registered.objectsContainer);

    public static void InitializeCache(string levelId)
    {
        Registered.currentCacheId = levelId;
        if (Registered.cache.GetPoolCache(levelId) is null)
            Log.Info("There is no cache");
        else
            Registered.ReloadPools();
    }

    public static void OnCachedLevelComplete() => Registered.currentCacheId = "";

    public void Init()
    {
        if (instance is null)
            return;

        if (poolType == PoolManagerType.Global)
            Object.KeepAcrossScenes();
        if (objectsContainer is null)
        {
            objectsContainer = SceneObject.Create("PooledObjects");
            if (poolType == PoolManagerType.Global)
                objectsContainer.KeepAcrossScenes();
        }

        poolsDictionary = [];
        foreach (var pool in pools)
        {
            pool.InitializePool();
            poolsDictionary.Add(pool.name, pool);
        }
    }

    public void ReloadPools() => pools.ForEach(static pool => pool.ReloadPool());

    // The cache lives in memory only, so there is no file to load, update or delete.
    public void LoadCahe() { }

    public void UpdateCache() { }

    public void DeleteCache() { }

    protected override void OnCreated()
    {
        // An early caller has had the pools filled already, and may hold copies from them.
        if (instance == this)
            return;
        instance = this;
        Init();
    }
}
