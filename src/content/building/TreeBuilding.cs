namespace TruckRally.Content;

/// <summary>The words that any tree is built with. Each returns the object it was said of, so that they chain.</summary>
public static class TreeBuilding
{
    public static SceneObject With(this SceneObject item, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            item.Add(component);
        return item;
    }

    /// <summary>Adds a component and hands it out for wiring.</summary>
    public static SceneObject With<T>(this SceneObject item, T component, out T added) where T : Component
    {
        added = item.Add(component);
        return item;
    }

    public static SceneObject Holding(this SceneObject parent, params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(parent);
        return parent;
    }

    /// <summary>Hands the object out for wiring, in the middle of a tree.</summary>
    public static SceneObject As(this SceneObject item, out SceneObject named) => named = item;

    public static SceneObject Named(this SceneObject item, string name)
    {
        item.Name = name;
        return item;
    }

    public static SceneObject Tagged(this SceneObject item, string tag)
    {
        item.Tag = tag;
        return item;
    }

    /// <summary>Puts it, and all that is below it so far, on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject item, int layer)
    {
        item.Tree().ForEach(part => part.Layer = layer);
        return item;
    }

    public static SceneObject Inactive(this SceneObject item)
    {
        item.SetActive(false);
        return item;
    }

    public static SceneObject At(this SceneObject item, float x, float y) => item.At(new Vector2(x, y));

    /// <summary>Places it against its parent, or in the UI against its anchor, keeping its depth.</summary>
    public static SceneObject At(this SceneObject item, Vector2 position)
    {
        if (item.Get<UiRect>() is { } rect)
            rect.FromAnchors = position;
        else
            item.Transform.LocalPosition = position.WithZ(item.Transform.LocalPosition.Z);
        return item;
    }

    public static SceneObject AtDepth(this SceneObject item, float z)
    {
        item.Transform.LocalPosition = item.Transform.LocalPosition with { Z = z };
        return item;
    }

    public static SceneObject Turned(this SceneObject item, float degrees)
    {
        item.Transform.LocalAngle = degrees;
        return item;
    }

    public static SceneObject Scaled(this SceneObject item, float scale) => item.Scaled(scale, scale);

    public static SceneObject Scaled(this SceneObject item, float x, float y)
    {
        item.Transform.LocalScale = new Vector3(x, y, 1);
        return item;
    }

    /// <summary>Keeps the lights from its sprite, and from all that are below it so far.</summary>
    public static SceneObject Unlit(this SceneObject item)
    {
        foreach (var sprite in item.GetAllInChildren<Sprite>(includeInactive: true))
            sprite.IsLit = false;
        return item;
    }

    /// <summary>Colours the sprite, image or label on it.</summary>
    public static SceneObject Tinted(this SceneObject item, Color color)
    {
        item.Require<ITintable>().Color = color;
        return item;
    }
}
