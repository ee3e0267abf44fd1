using Kelo.ADS.Core;

namespace Kelo;

/// <summary>The stack of pop-up views. Only those of the highest order are visible, and none during a full-screen ad.</summary>
public static class OrderedViewsManager
{
    /// <summary>The order that asks for a place above everything in the stack.</summary>
    public const int OnTop = 0;

    // From the lowest to the top; among equal orders the one added last is highest.
    static readonly List<ViewNode> nodes = [];
    static bool global_visible = !AdsInterop.isFullscreenAdVisible;

    static OrderedViewsManager() => AdsInterop.OnFullscreenAdVisibilityChanged += adVisible => SetVisibility(!adVisible);

    public static ViewNode? topNode => nodes.LastOrDefault();
    public static ViewNode? lowestNode => nodes.FirstOrDefault();
    public static ViewNode? first => lowestNode;
    public static ViewNode? last => topNode;

    public static bool IsVisibilityAny() => global_visible && nodes.Count > 0;

    public static int GetNextOrder() => (topNode?.order ?? 0) + 1;

    public static void SetVisibility(bool visible)
    {
        if (global_visible == visible)
            return;
        global_visible = visible;
        Refresh();
    }

    public static void AddView(IOrderedView? view, int order = OnTop)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying add is NULL");
            return;
        }

        DropLostViews();
        if (nodes.Find(node => node.Equals(view)) is { } present)
        {
            var keepsPlace = present.order == (order == OnTop ? topNode?.order : order);
            if (!keepsPlace)
                nodes.Remove(present);
            Refresh();
            if (keepsPlace)
                return;
        }

        var added = new ViewNode(view, order == OnTop ? GetNextOrder() : order);
        nodes.Insert(nodes.FindLastIndex(node => node.order <= added.order) + 1, added);
        Refresh();
        if (topNode is { } top && added.order < top.order && nodes.Contains(added))
        {
            Log.Info("Ordered Views: You added new View with low order and call hide.\n"
                     + $"Your order: {added.order} < top order: {top.order} of {top.value?.GetType().FullName}");
            Tell(added, false);
        }
    }

    public static void RemoveView(IOrderedView? view)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying remove is NULL view");
            return;
        }

        nodes.RemoveAll(node => node.Equals(view));
        Refresh();
    }

    // Looks afresh after each view it tells, because that view may have changed the stack.
    static void Refresh()
    {
        while (true)
        {
            DropLostViews();
            if (nodes.FindLast(node => node.visible != (global_visible && node.order == topNode?.order)) is not { } stale)
                return;
            Tell(stale, !stale.visible);
        }
    }

    static void Tell(ViewNode node, bool visible)
    {
        node.visible = visible;
        try
        {
            node.value?.OnVisibilityChanged(visible);
        }
        catch (Exception e)
        {
            Utils.LogException(e, "Ordered View");
            nodes.Remove(node);
        }
    }

    static void DropLostViews()
    {
        foreach (var lost in nodes.FindAll(node => node.value is null))
        {
            Log.Warning($"Ordered Views: The view with order {lost.order} was removed from memory before `this.RemoveView()` "
                        + "was called.\nPlease check if you forgot to call `this.RemoveView()` in the view's life cycle.");
            nodes.Remove(lost);
        }
    }

    /// <summary>A view's place in the stack. It does not keep the view alive.</summary>
    public sealed class ViewNode(IOrderedView view, int order)
    {
        readonly WeakReference<IOrderedView> weakVal = new(view);

        public int order { get; } = order;

        /// <summary>What the view was last told.</summary>
        public bool visible { get; internal set; }

        /// <summary>The view; null once it has been destroyed or collected.</summary>
        public IOrderedView? value => weakVal.TryGetTarget(out var held) && held is not IMortal { IsAlive: false } ? held : null;

        public ViewNode? up => Neighbour(1);
        public ViewNode? down => Neighbour(-1);
        public ViewNode? Next => up;
        public ViewNode? Previous => down;

        public bool Equals(IOrderedView other) => weakVal.TryGetTarget(out var held) && held == other;

        ViewNode? Neighbour(int step) => nodes.IndexOf(this) is >= 0 and var index ? nodes.ElementAtOrDefault(index + step) : null;
    }
}
