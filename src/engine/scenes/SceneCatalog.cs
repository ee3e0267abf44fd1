namespace TruckRally.Engine;

/// <summary>The scenes that can be loaded, by name in any casing. The first one added is where the game starts.</summary>
public static class SceneCatalog
{
    static readonly OrderedDictionary<string, Action<SceneObject>> Builders = new(StringComparer.OrdinalIgnoreCase);

    public static IReadOnlyList<string> Names => Builders.Keys;

    /// <summary>Adds or replaces a scene. What the builder puts under the object it is given become the scene's roots.</summary>
    public static void Add(string name, Action<SceneObject> builder) => Builders[name] = builder;

    public static bool Contains(string name) => Builders.ContainsKey(name);

    /// <summary>Whether there is such a scene besides the first, which is entered only once.</summary>
    public static bool CanFollowFirst(string name) => Builders.IndexOf(name) > 0;

    public static void Remove(string name) => Builders.Remove(name);

    /// <summary>Builds a scene without waking it. A builder that fails is logged and leaves what it had made.</summary>
    public static Scene Build(string name)
    {
        var index = Builders.IndexOf(name);
        var (exactName, builder) = Builders.GetAt(index);
        var holder = new SceneObject(exactName);
        Log.Guard(holder, builder);

        var scene = new Scene(exactName, index);
        foreach (var root in holder.Children.ToArray())
            scene.Add(root);
        return scene;
    }
}
