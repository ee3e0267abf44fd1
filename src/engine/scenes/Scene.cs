namespace TruckRally.Engine;

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int index = -1) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>Its place in the <see cref="SceneCatalog"/>; -1 for a scene made at run time.</summary>
    public int Index { get; }

    public bool IsAwake { get; private set; }

    /// <summary>
    /// While set, the scene begins nothing more: what it has put off waits, that is its timed calls and what comes at
    /// the end of its tweens, though the tweens themselves play on. A scene is left behind a fade, and nothing of it may
    /// start to show or sound in the fading frame.
    /// </summary>
    public bool IsBeingLeft { get; set; }

    /// <summary>The game time at which it was loaded.</summary>
    public float LoadedAt { get; } = Clock.Time;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an object a root of this scene, which wakes it if the scene is awake.</summary>
    public SceneObject Add(SceneObject root)
    {
        App.RequireMainThread();
        root.MoveTo(parent: null, rootOf: this);
        return root;
    }

    public override string ToString() => Name;

    /// <summary>Whether something belongs to a scene that is being left.</summary>
    internal static bool IsLeaving(IMortal? something) => something switch
    {
        Component component => component.Home?.Scene?.IsBeingLeft == true,
        SceneObject item => item.Scene?.IsBeingLeft == true,
        Transform transform => transform.Object.Scene?.IsBeingLeft == true,
        _ => false,
    };

    internal Scene Wake()
    {
        IsAwake = true;
        SceneObject.RefreshActivity([.. RootList]);
        return this;
    }

    internal void Destroy()
    {
        // Hooks of the dying objects may still create others here.
        while (RootList.Count > 0)
            SceneObject.DestroyNow([.. RootList]);
        IsAwake = false;
    }
}
