/*
 * Keeps the list of enabled canvases, which UiCanvas joins and leaves through its enable hooks.
 * LayOut sorts that list back to front, then fits each canvas and lays out its tree from parent to
 * child. Hit tests lay out first and then walk the list and each tree in reverse, so what is drawn
 * last is found first. Overlays are drawn in the order that the latest sort left.
 */
namespace TruckRally.Engine;

/// <summary>The running canvases, and the UI's share of every frame.</summary>
public static class Canvases
{
    static readonly List<UiCanvas> Running = [];

    /// <summary>The topmost object that a finger at a screen point would touch; null where the UI lets it through.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPoint)
    {
        LayOut();
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            // A transform that cannot be inverted, such as one with zero scale, has no point to
            // test, so the canvas is skipped.
            if (!Matrix3x2.Invert(Running[i].WorldToScreen, out var screenToWorld))
                continue;
            if (ObjectAt(Running[i].Object, Vector2.Transform(screenPoint, screenToWorld), Running[i].Camera) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Brings every rectangle up to date now. The engine does so before it draws.</summary>
    public static void LayOut()
    {
        Running.Sort(static (a, b) => BackToFront(a, b));
        foreach (var canvas in Running)
        {
            // Without a rectangle on the canvas object, nothing below it is laid out either.
            if (canvas.Object.Get<UiRect>() is not { } rect)
                continue;
            // Children are placed within the area this sets, so it must come first.
            canvas.Fit(rect);
            LayOutChildren(rect.Object, rect);
        }
    }

    internal static void Add(UiCanvas canvas) => Running.Add(canvas);

    internal static void Remove(UiCanvas canvas) => Running.Remove(canvas);

    internal static void RoutePointers()
    {
        KeyBinding.PressButtons();
        if (Running.Count > 0)
            PointerRouter.Ensure();
        PointerRouter.Current?.Route();
    }

    internal static void DrawOverlays(Painter painter)
    {
        foreach (var canvas in Running)
        {
            if (canvas.Mode == CanvasMode.Overlay)
                Log.Guard((canvas, painter), static job => UiDrawing.Draw(job.canvas, job.painter));
        }
    }

    /// <summary>Whether a child takes part in its parent's canvas: it is active, and not a canvas of its own.</summary>
    internal static bool Includes(SceneObject child) => child.IsActive && child.Get<UiCanvas>() is null;

    /// <summary>
    /// Later means nearer the front: overlays after the rest, then higher order, then smaller Z (at
    /// 5 and 2, -5 sorts before -2). The wake number settles ties, which List.Sort alone would not
    /// keep in order.
    /// </summary>
    static int BackToFront(UiCanvas a, UiCanvas b) =>
        (a.Mode == CanvasMode.Overlay, a.Order, -a.Transform.Position.Z, a.WakeNumber)
        .CompareTo((b.Mode == CanvasMode.Overlay, b.Order, -b.Transform.Position.Z, b.WakeNumber));

    static void LayOutChildren(SceneObject parent, UiRect? parentRect)
    {
        if (parentRect is not null && parent.Get<LayoutGroup>() is { Enabled: true } group)
            group.Arrange(parentRect);

        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!Includes(child))
                continue;
            var rect = child.Get<UiRect>();
            // Below an object without a rectangle the parent area is the default, empty one.
            rect?.LayOut(parentRect?.LaidOutArea ?? default);
            LayOutChildren(child, rect);
        }
    }

    static SceneObject? ObjectAt(SceneObject item, Vector2 worldPoint, Camera? camera)
    {
        if (item.Get<UiGroup>() is { Enabled: true, BlocksPointer: false })
            return null;

        var rect = item.Get<UiRect>();
        var inside = rect is not null && Matrix3x2.Invert(item.Transform.LocalToWorld, out var worldToLocal)
                     && rect.LaidOutArea.Contains(Vector2.Transform(worldPoint, worldToLocal));
        // A mask cuts off its whole subtree outside its area; without one, children may be hit
        // beyond their parent's rectangle.
        if (!inside && item.Get<Mask>() is { Enabled: true })
            return null;

        // Children are drawn over their parent, so they are tried before it, last one first.
        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (Includes(item.Children[i]) && ObjectAt(item.Children[i], worldPoint, camera) is { } hit)
                return hit;
        }

        var catches = inside && (rect!.BlocksPointer || PointerRouter.Answers<IPointerTarget>(item));
        // An overlay has no camera, so the comparison with false lets it pass the depth check.
        return catches && camera?.SeesDepth(item.Transform.Position.Z) != false ? item : null;
    }
}
