namespace TruckRally.Game;

/// <summary>Ready-made copies of one template. A copy is free while it is switched off, and goes back by switching off.</summary>
public sealed class Pool
{
    public string name = "";
    public Template? objectToPool;

    /// <summary>How many copies are made at first, and kept by a reload.</summary>
    public int poolSize = 10;

    /// <summary>Whether a request that finds no free copy makes a new one.</summary>
    public bool willGrow = true;

    public List<SceneObject> pooledObjects = [];

    /// <summary>Where copies are put; without one, in the manager's container.</summary>
    public SceneObject? parent;

    public Pool() { }

    public Pool(string poolName, Template? newObjectToPool, int newPoolSize, bool willGrowCheck) =>
        (name, objectToPool, poolSize, willGrow) = (poolName, newObjectToPool, newPoolSize, willGrowCheck);

    public void InitializePool()
    {
        pooledObjects = [];
        if (objectToPool is null)
            Log.Error($"There's no attached prefab at pool: \"{name}\"");
        else
            ReloadPool();
    }

    /// <summary>Makes one more copy; null when the pool has no template.</summary>
    public SceneObject? AddObjectToPool(bool activateObject = false) => HandOut(AddCopy(), null, activateObject);

    public SceneObject? AddObjectToPool(Vector3 position, bool activateObject) => HandOut(AddCopy(), position, activateObject);

    /// <summary>The first free copy; null when there is none and the pool cannot grow.</summary>
    public SceneObject? GetPooledObject(bool activateObject = false) => Take(null, activateObject, taken: []);

    public SceneObject? GetPooledObject(Vector3 position, bool activateObject) => Take(position, activateObject, taken: []);

    /// <summary>That many different copies, with nulls for those that a pool that cannot grow lacks.</summary>
    public SceneObject?[] GetPooledObjects(int needObjectsCount, bool activateObject = false) =>
        TakeSeveral(needObjectsCount, null, activateObject);

    public SceneObject?[] GetPooledObjects(int needObjectsCount, Vector3 position, bool activateObject) =>
        TakeSeveral(needObjectsCount, position, activateObject);

    /// <summary>Brings the pool back to <see cref="poolSize"/>, destroying the newest copies first.</summary>
    public void ReloadPool()
    {
        for (var missing = poolSize - pooledObjects.Count; missing > 0; missing--)
            AddCopy();
        for (var last = pooledObjects.Count - 1; last >= poolSize; last--)
        {
            pooledObjects[last].Destroy();
            pooledObjects.RemoveAt(last);
        }
    }

    public void CheckDebug() { }

    internal SceneObject? AddCopyUnder(SceneObject? container)
    {
        if (objectToPool?.Build() is not { } copy)
            return null;

        copy.SetActive(false);
        Stage.ActiveScene.Add(copy).SetParent(container, keepWorldPlacement: true);
        pooledObjects.Add(copy);
        return copy;
    }

    SceneObject? AddCopy() => AddCopyUnder(parent ?? PoolManager.instance?.objectsContainer);

    SceneObject?[] TakeSeveral(int count, Vector3? position, bool activate)
    {
        var copies = new SceneObject?[count];
        for (var i = 0; i < count; i++)
            copies[i] = Take(position, activate, copies.AsSpan(0, i));
        return copies;
    }

    // A copy that is handed out switched off still looks free, so one request has to remember what it has taken.
    SceneObject? Take(Vector3? position, bool activate, ReadOnlySpan<SceneObject?> taken)
    {
        foreach (var copy in pooledObjects)
        {
            if (copy is { IsAlive: true, IsActive: false } && !taken.Contains(copy))
                return HandOut(copy, position, activate);
        }

        return willGrow ? HandOut(AddCopy(), position, activate) : null;
    }

    static SceneObject? HandOut(SceneObject? copy, Vector3? position, bool activate)
    {
        if (position is { } place)
            copy?.Transform.Position = place;
        copy?.SetActive(activate);
        return copy;
    }
}
