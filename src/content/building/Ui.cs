namespace TruckRally.Content;

/// <summary>
/// Pieces of UI that have no parent yet, to be listed as the children of another: <c>panel.Holding(Ui.Image(…), Ui.Label(…))</c>.
/// Each is centred on its parent until it is anchored elsewhere.
/// </summary>
public static class Ui
{
    /// <summary>An unseen point that its children are placed from, or with a stretching anchor a region.</summary>
    public static SceneObject Group(string name, Anchor anchor, params ReadOnlySpan<SceneObject> children) =>
        Box(name, 0, 0).Anchored(anchor).Holding(children);

    /// <summary>An unseen rectangle.</summary>
    public static SceneObject Box(string name, float width, float height) =>
        new SceneObject(name).With(new UiRect { OwnSize = new Vector2(width, height) });

    /// <summary>A canvas over the whole screen that is the root of a template.</summary>
    public static SceneObject Overlay(string name, int order) => Box(name, 0, 0).With(new UiCanvas { Order = order });

    /// <summary>A picture at the size it was drawn.</summary>
    public static SceneObject Image(string name, Picture picture) =>
        Box(name, picture.Size.X, picture.Size.Y).With(new Image(picture));

    /// <summary>The same, placed by the picture's own pivot as a sprite is.</summary>
    public static SceneObject Figure(string name, Picture picture) =>
        Image(name, picture).Pivoted(picture.Pivot.X / picture.Size.X, picture.Pivot.Y / picture.Size.Y);

    /// <summary>A plain colour all over its parent.</summary>
    public static SceneObject Backdrop(string name, Color color) => Group(name, Anchor.Fill).With(new Image { Color = color });

    /// <summary>White text that shrinks to fit: all over its parent, until it is sized.</summary>
    public static SceneObject Label(string name, string text, float size, Placement alignment = Placement.MiddleCenter) =>
        Group(name, Anchor.Fill).With(new Label(text) { FontSize = size, Bold = true, BestFit = true, Alignment = alignment });

    /// <summary>Its children side by side, as wide as they need.</summary>
    public static SceneObject Row(string name, float spacing, params ReadOnlySpan<SceneObject> children) =>
        Group(name, Anchor.Center, children).With(new StackLayout(Axis.Horizontal) { Spacing = spacing, FitsContent = true });

    /// <summary>A masked window that scrolls its content, starting from the left or the top.</summary>
    public static SceneObject Scroller(string name, Axis axis, SceneObject content)
    {
        var rect = content.Require<UiRect>();
        var start = axis == Axis.Horizontal ? Anchor.Left : Anchor.Top;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = start.Min;
        return Group(name, Anchor.Fill, content).With(new Mask(), new ScrollView { Content = rect, Axis = axis });
    }
}
