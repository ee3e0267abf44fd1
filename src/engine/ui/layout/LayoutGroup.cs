namespace TruckRally.Engine;

/// <summary>Places the active children in the middle of its rectangle, anew in every frame.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public abstract class LayoutGroup : Component
{
    readonly List<UiRect> items = [];

    /// <summary>The margin kept free inside every edge.</summary>
    public float Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Whether the rectangle takes the length that its children need, as the content of a scroll view does.</summary>
    public bool FitsContent { get; set; }

    internal void Arrange(UiRect own)
    {
        items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { IsActive: true } child && child.Get<UiRect>() is { } item)
                items.Add(item);
        }

        if (items.Count > 0)
            Arrange(own, items);
    }

    protected abstract void Arrange(UiRect own, List<UiRect> children);

    protected override void OnCreated() => Arrange(Object.Require<UiRect>());

    /// <summary>The room inside the padding.</summary>
    protected Vector2 RoomIn(UiRect own) => own.Size - new Vector2(2 * Padding);

    /// <summary>Puts a child's upper left corner that far right of and below the padding's.</summary>
    protected void Place(UiRect child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.OwnSize = size;
        child.FromAnchors = new Vector2(Padding + corner.X, -Padding - corner.Y - size.Y) + size * child.Pivot;
    }
}
