namespace TruckRally.Engine;

/// <summary>A builder of an object tree that is made again and again. Those packed with the game are found by name.</summary>
public sealed class Template(Func<SceneObject> builder)
{
    static readonly Dictionary<string, Template> Packed = [];

    public static IReadOnlyCollection<string> PackedNames => Packed.Keys;

    public static void Pack(string name, Func<SceneObject> builder) => Packed[name] = new Template(builder);

    public static void Unpack(string name) => Packed.Remove(name);

    public static Template? Find(string name) => Packed.GetValueOrDefault(name);

    /// <summary>A new copy that is in no scene yet, so none of its hooks has run.</summary>
    public SceneObject Build() => builder();

    /// <summary>A live copy under a parent, or at the top of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        var copy = Build();
        if (parent is null)
            return Stage.ActiveScene.Add(copy);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A live copy in the active scene, placed before it wakes.</summary>
    public SceneObject Spawn(Vector3 position, float angle = 0)
    {
        var copy = Build();
        copy.Transform.Place(position, angle);
        return Stage.ActiveScene.Add(copy);
    }
}
