namespace Kelo;

/// <summary>Puts its object, once, at an edge or the centre of the camera's view.</summary>
public class Alignment : OneTimeAlignment
{
    /// <summary>Treats both directions as relative to the centre, whatever they are set to.</summary>
    public bool relative;

    public vAlignment vAlign;
    public hAlignment hAlign;

    /// <summary>World units, or for a relative alignment a fraction of half the view.</summary>
    public float xOffset, yOffset;

    public enum vAlignment { none, top, center, bottom, centerRelative }

    public enum hAlignment { none, left, center, right, centerRelative }

    public static Vector3 CalculatePosition(
        Camera camera, hAlignment hAlign, vAlignment vAlign, Vector3 position, float xOffset, float yOffset) =>
        PositionIn(camera.View, hAlign, vAlign, position, new Vector2(xOffset, yOffset));

    /// <summary>The offsets that would leave an object where it is.</summary>
    public static Vector2 CalculateOffsetForPosition(Camera camera, hAlignment hAlign, vAlignment vAlign, Vector3 position)
    {
        var distance = position - PositionIn(camera.View, hAlign, vAlign, position, Vector2.Zero);
        var unit = OffsetUnit(camera.View, hAlign, vAlign);
        return new Vector2(unit.X == 0 ? 0 : distance.X / unit.X, unit.Y == 0 ? 0 : distance.Y / unit.Y);
    }

    public override void SetAlignment() => Transform.Position = CalculatePosition(
        GetScreen.camera,
        relative ? hAlignment.centerRelative : hAlign,
        relative ? vAlignment.centerRelative : vAlign,
        Transform.Position,
        xOffset,
        yOffset);

    /// <summary>Switches to relative alignment with offsets that keep the present position.</summary>
    public void GetRelativePosition()
    {
        (hAlign, vAlign) = (hAlignment.centerRelative, vAlignment.centerRelative);
        var offset = CalculateOffsetForPosition(GetScreen.camera, hAlign, vAlign, Transform.Position);
        (xOffset, yOffset) = (offset.X, offset.Y);
    }

    internal static Vector3 PositionIn(Rect view, hAlignment hAlign, vAlignment vAlign, Vector3 position, Vector2 offset)
    {
        offset *= OffsetUnit(view, hAlign, vAlign);
        var x = hAlign switch
        {
            hAlignment.none => position.X,
            hAlignment.left => view.X + offset.X,
            hAlignment.right => view.Right + offset.X,
            _ => view.Center.X + offset.X,
        };
        var y = vAlign switch
        {
            vAlignment.none => position.Y,
            vAlignment.top => view.Top + offset.Y,
            vAlignment.bottom => view.Y + offset.Y,
            _ => view.Center.Y + offset.Y,
        };
        return new Vector3(x, y, position.Z);
    }

    static Vector2 OffsetUnit(Rect view, hAlignment hAlign, vAlignment vAlign) => new(
        hAlign == hAlignment.centerRelative ? view.Width / 2 : 1,
        vAlign == vAlignment.centerRelative ? view.Height / 2 : 1);
}
