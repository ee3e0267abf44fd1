namespace TruckRally.Engine;

/// <summary>The scenes that are loaded now. Loads and unloads happen one at a time, between frames.</summary>
public static class Stage
{
    static readonly List<Scene> Loaded = [new Scene("").Wake()];
    static readonly Queue<SceneOperation> Operations = new();
    static Scene active = Loaded[0];

    /// <summary>Raised when a loaded scene has woken, before its start hooks.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>Raised with the former and the new active scene.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged;

    public static IReadOnlyList<Scene> LoadedScenes => Loaded;

    /// <summary>The scene that new objects go to.</summary>
    public static Scene ActiveScene
    {
        get => active;
        set
        {
            var former = active;
            active = value;
            if (former != value)
                Log.Guard(() => ActiveSceneChanged?.Invoke(former, value));
        }
    }

    /// <summary>The home of objects that are kept across loads.</summary>
    internal static Scene Lasting { get; } = new Scene("Lasting").Wake();

    /// <summary>Starts to load a scene in place of all others, or beside them; null when the catalog lacks it.</summary>
    public static SceneOperation? Load(string name, bool additive = false) =>
        SceneCatalog.Contains(name) ? Begin(() => LoadNow(name, additive)) : null;

    /// <summary>Starts to unload a scene; null when it is not loaded or is the only one.</summary>
    public static SceneOperation? Unload(string name) =>
        FindScene(name) is { } scene && Loaded.Count > 1 ? Begin(() => UnloadNow(scene)) : null;

    public static Scene CreateEmpty(string name)
    {
        Loaded.Add(new Scene(name).Wake());
        return Loaded[^1];
    }

    public static Scene? FindScene(string name) => Loaded.Find(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Every active object of the loaded scenes, then those kept across loads. It walks them all: not for every frame.
    /// </summary>
    public static IEnumerable<SceneObject> AllObjects() => Loaded.Append(Lasting)
        .SelectMany(scene => scene.Roots.ToArray())
        .SelectMany(root => root.Tree(includeInactive: false))
        .Where(item => item.IsActiveInScene);

    public static SceneObject? Find(string name) => AllObjects().FirstOrDefault(item => item.Name == name);

    public static SceneObject? FindTagged(string tag) => AllObjects().FirstOrDefault(item => item.Tag == tag);

    public static IEnumerable<T> FindAll<T>() where T : class =>
        AllObjects().SelectMany(item => item.Components).OfType<T>();

    /// <summary>Loads a scene at once, as the first one is at launch.</summary>
    internal static void LoadNow(string name, bool additive = false)
    {
        var former = active;
        if (!additive)
            Array.ForEach([.. Loaded], Drop);

        var scene = SceneCatalog.Build(name);
        Loaded.Add(scene);
        if (!additive)
        {
            active = scene;
            Picture.ReleaseUnused();
        }

        scene.Wake();

        if (!additive)
            Log.Guard(() => ActiveSceneChanged?.Invoke(former, scene));
        Log.Guard(() => SceneLoaded?.Invoke(scene));
    }

    internal static void AdvanceOperations()
    {
        if (!Operations.TryPeek(out var operation))
            return;
        operation.Advance();
        if (operation.IsDone)
            Operations.Dequeue();
    }

    static SceneOperation Begin(Action finish)
    {
        var operation = new SceneOperation(finish);
        Operations.Enqueue(operation);
        return operation;
    }

    static void UnloadNow(Scene scene)
    {
        if (!Loaded.Contains(scene) || Loaded.Count == 1)
            return;
        Drop(scene);
        if (active == scene)
            ActiveScene = Loaded[0];
    }

    static void Drop(Scene scene)
    {
        scene.Destroy();
        Loaded.Remove(scene);
        Log.Guard(() => SceneUnloaded?.Invoke(scene));
    }
}
