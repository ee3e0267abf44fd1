/*
 * Centres the block of cells in the padded room, after fitting the rectangle's height to it when
 * FitsContent is set.
 */
namespace TruckRally.Engine;

/// <summary>Sets its children in equal cells, row by row from the upper left.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : LayoutGroup
{
    protected override void Arrange(UiRect own, List<UiRect> children)
    {
        var pitch = cell + new Vector2(Spacing);
        // Rounds the rows up, so 7 children in 3 columns take (7 + 2) / 3 = 3, and drops the gap
        // after the last cell.
        var needed = pitch * new Vector2(columns, (children.Count + columns - 1) / columns) - new Vector2(Spacing);
        if (FitsContent)
            own.OwnSize += Vector2.UnitY * (needed - RoomIn(own));

        var corner = (RoomIn(own) - needed) / 2;
        for (var i = 0; i < children.Count; i++)
            Place(children[i], corner + pitch * new Vector2(i % columns, i / columns), cell);
    }
}
