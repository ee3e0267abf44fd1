namespace TruckRally.Engine;

/// <summary>The direction that a row, a column or a scroll runs in.</summary>
public enum Axis { Horizontal, Vertical }

/// <summary>Sets its children in a row from the left, or in a column from the top.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    /// <summary>Whether the children are resized to share the whole rectangle equally; otherwise each keeps its size.</summary>
    public bool SharesSpace { get; set; }

    protected override void Arrange(UiRect own, List<UiRect> children)
    {
        var along = axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var gaps = along * Spacing * (children.Count - 1);
        var needed = gaps;
        foreach (var child in children)
            needed += along * child.OwnSize;
        if (FitsContent)
            own.OwnSize += along * (needed - RoomIn(own));

        var room = RoomIn(own);
        var share = across * room + along * (room - gaps) / children.Count;
        var corner = SharesSpace ? Vector2.Zero : along * (room - needed) / 2;
        foreach (var child in children)
        {
            var size = SharesSpace ? share : child.OwnSize;
            Place(child, corner + across * (room - size) / 2, size);
            corner += along * (size + new Vector2(Spacing));
        }
    }
}
