namespace TruckRally.Content;

/// <summary>The words that screens are built with. A noun makes a child and returns it; the others chain.</summary>
public static class UiBuilding
{
    /// <summary>A canvas over the whole screen, at least 1920 by 1080 units.</summary>
    public static SceneObject Canvas(this SceneObject parent, string name, int order = 0) =>
        parent.Adopt(Ui.Overlay(name, order));

    /// <summary>The same in the main camera's view, so that sprites of a higher order are drawn over it.</summary>
    public static SceneObject CameraCanvas(this SceneObject parent, string name, int order = 0) =>
        parent.Adopt(Ui.Box(name, 0, 0).With(new UiCanvas { Mode = CanvasMode.Camera, Order = order }));

    /// <inheritdoc cref="Ui.Group"/>
    public static SceneObject Group(this SceneObject parent, string name, Anchor anchor, params ReadOnlySpan<SceneObject> children) =>
        parent.Adopt(Ui.Group(name, anchor, children));

    /// <inheritdoc cref="Ui.Box"/>
    public static SceneObject Box(this SceneObject parent, string name, float width, float height) =>
        parent.Adopt(Ui.Box(name, width, height));

    /// <inheritdoc cref="Ui.Image"/>
    public static SceneObject Image(this SceneObject parent, string name, Picture picture) => parent.Adopt(Ui.Image(name, picture));

    /// <inheritdoc cref="Ui.Label"/>
    public static SceneObject Label(this SceneObject parent, string name, string text, float size) =>
        parent.Adopt(Ui.Label(name, text, size));

    /// <summary>Ties it to its parent; its position is measured from there.</summary>
    public static SceneObject Anchored(this SceneObject item, Anchor anchor)
    {
        var rect = item.Require<UiRect>();
        (rect.AnchorMin, rect.AnchorMax) = anchor;
        return item;
    }

    /// <summary>Gives it a size of its own; if it filled its parent, it is centred there instead.</summary>
    public static SceneObject Sized(this SceneObject item, float width, float height)
    {
        var rect = item.Require<UiRect>();
        rect.OwnSize = new Vector2(width, height);
        return new Anchor(rect.AnchorMin, rect.AnchorMax) == Anchor.Fill ? item.Anchored(Anchor.Center) : item;
    }

    public static SceneObject Sized(this SceneObject item, float side) => item.Sized(side, side);

    /// <summary>Makes it cover its parent, less a margin at the sides and one at the top and the bottom.</summary>
    public static SceneObject Stretched(this SceneObject item, float marginX = 0, float marginY = 0)
    {
        item.Require<UiRect>().OwnSize = -2 * new Vector2(marginX, marginY);
        return item.Anchored(Anchor.Fill);
    }

    /// <inheritdoc cref="UiRect.Pivot"/>
    public static SceneObject Pivoted(this SceneObject item, float x, float y)
    {
        item.Require<UiRect>().Pivot = new Vector2(x, y);
        return item;
    }

    /// <summary>Keeps fingers from what lies beneath it, which a mere picture does not.</summary>
    public static SceneObject Blocking(this SceneObject item)
    {
        item.Require<UiRect>().BlocksPointer = true;
        return item;
    }

    /// <summary>Shows only a part of its image.</summary>
    public static SceneObject Filled(this SceneObject item, ImageFill fill, float amount = 1)
    {
        var image = item.Require<Image>();
        (image.Fill, image.FillAmount) = (fill, amount);
        return item;
    }

    public static SceneObject Outlined(this SceneObject item, Color color, float width) =>
        item.With(new Outline { Color = color, Width = width });

    public static SceneObject Shadowed(this SceneObject item, Color color, float drop) =>
        item.With(new Shadow { Color = color, Offset = new Vector2(0, -drop) });

    /// <summary>Makes it a button, if it is none yet, and adds to what a click does.</summary>
    public static SceneObject OnClick(this SceneObject item, Action action)
    {
        (item.Get<PushButton>() ?? item.Add(new PushButton())).Clicked += action;
        return item;
    }

    /// <summary>Lets keys press it.</summary>
    public static SceneObject BoundTo(this SceneObject item, params Key[] keys) => item.With(new KeyBinding(keys));

    static SceneObject Adopt(this SceneObject parent, SceneObject child)
    {
        child.OnLayer(parent.Layer).SetParent(parent);
        return child;
    }
}
