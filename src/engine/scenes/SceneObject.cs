namespace TruckRally.Engine;

/// <summary>
/// A named node of a scene's tree that carries components. A new object belongs to no scene and runs no hooks,
/// so a builder can wire a whole tree before putting it under a live parent or into a scene.
/// </summary>
public sealed class SceneObject : IMortal
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    // Set on roots only.
    Scene? scene;
    bool dying;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, by which physics and lights tell objects apart.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged?.Invoke();
        }
    }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Scene? Scene => Parent is null ? scene : Parent.Scene;
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether it and all its parents are active, in a scene that is awake.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Its place among its parent's children, which is the order that the UI draws in.</summary>
    public int PlaceAmongSiblings
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal event Action? LayerChanged;

    /// <summary>A new, live object in the active scene.</summary>
    public static SceneObject Create(string name) => Stage.ActiveScene.Add(new SceneObject(name));

    /// <summary>Makes a new child, on this object's layer.</summary>
    public SceneObject Child(string name)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds a component; on a live object it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (IsActiveInScene)
            App.RequireMainThread();
        component.AttachTo(this);
        components.Add(component);
        if (IsActiveInScene)
            Component.Wake([component]);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a class or interface; null when there is none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the builder must have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Looks on this object, then on its parents.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object, then depth first below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).SelectMany(item => item.components).OfType<T>();

    /// <summary>This object and everything below it, depth first.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        var tree = new List<SceneObject>();
        Collect(this);
        return tree;

        void Collect(SceneObject item)
        {
            tree.Add(item);
            foreach (var child in item.children)
            {
                if (includeInactive || child.IsActive)
                    Collect(child);
            }
        }
    }

    /// <summary>The first object of that name in this tree, active or not.</summary>
    public SceneObject? Find(string name) => Tree().Find(item => item.Name == name);

    /// <summary>Whether this is the other object or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>
    /// Moves it under another object, or with null to the top of its scene. Its local placement stays unless told otherwise.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot go inside itself.");

        if (!keepWorldPlacement)
        {
            MoveTo(parent, parent is null ? Scene : null);
            return;
        }

        var (position, angle, scale) = (Transform.Position, Transform.Angle, Transform.WorldScale);
        Relink(parent, parent is null ? Scene : null);
        Transform.LocalScale = parent is null ? scale : scale / parent.Transform.WorldScale;
        Transform.Place(position, angle);
        RefreshActivity();
    }

    /// <summary>Makes it a root that no scene load destroys.</summary>
    public void KeepAcrossScenes() => Stage.Lasting.Add(this);

    /// <summary>Destroys it with all below it at the end of the frame, or after some game time.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    public override string ToString() => Name;

    /// <summary>Brings the trees' activity up to date, and runs the hooks that follow from it as one batch.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        List<Component>? waking = null, sleeping = null;
        foreach (var tree in trees)
            tree.CollectChanges(ref waking, ref sleeping);

        sleeping?.ForEach(static component => component.Sleep());
        if (waking is not null)
            Component.Wake(waking);
    }

    /// <summary>Destroys trees together: every component is disabled before the first is destroyed.</summary>
    internal static void DestroyNow(ReadOnlySpan<SceneObject> trees)
    {
        foreach (var tree in trees)
            tree.dying = true;
        RefreshActivity(trees);

        foreach (var tree in trees)
        {
            var doomed = tree.Tree();
            foreach (var component in doomed.SelectMany(item => item.components).ToArray())
                component.DestroyNow();
            doomed.ForEach(static item => item.IsAlive = false);
            tree.Relink(null, null);
        }
    }

    internal void DestroyNow()
    {
        if (IsAlive && !dying)
            DestroyNow([this]);
    }

    internal void MoveTo(SceneObject? parent, Scene? rootOf)
    {
        Relink(parent, rootOf);
        Transform.Reparented();
        RefreshActivity();
    }

    internal void Detach(Component component) => components.Remove(component);

    void Relink(SceneObject? parent, Scene? rootOf)
    {
        Parent?.children.Remove(this);
        scene?.RootList.Remove(this);
        (Parent, scene) = (parent, rootOf);
        Parent?.children.Add(this);
        scene?.RootList.Add(this);
    }

    void RefreshActivity() => RefreshActivity([this]);

    void CollectChanges(ref List<Component>? waking, ref List<Component>? sleeping)
    {
        var active = IsActive && !dying && (Parent?.IsActiveInScene ?? scene?.IsAwake ?? false);
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        (active ? waking ??= [] : sleeping ??= []).AddRange(components);
        foreach (var child in children)
            child.CollectChanges(ref waking, ref sleeping);
    }
}
