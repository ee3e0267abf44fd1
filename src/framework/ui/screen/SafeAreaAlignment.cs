namespace Kelo.Utility;

/// <summary>Puts its object, once, at an edge or the centre of the safe area.</summary>
public sealed class SafeAreaAlignment : OneTimeAlignment
{
    /// <summary>When off, the camera's whole view stands in for the safe area.</summary>
    public bool relativeSafeArea = true;

    public vAlignment vAlign;
    public hAlignment hAlign;
    public float xOffset, yOffset;

    // Numbered as in Alignment, which does the arithmetic.
    public enum vAlignment { none, top, center, bottom }

    public enum hAlignment { none, left, center, right }

    public static Vector3 CalculatePosition(
        Camera camera, hAlignment hAlign, vAlignment vAlign, bool relativeSafeArea, Vector3 position, float xOffset, float yOffset)
    {
        var view = relativeSafeArea
            ? Rect.Between(camera.ScreenToWorld(Screen.SafeArea.Min), camera.ScreenToWorld(Screen.SafeArea.Max))
            : camera.View;
        return Alignment.PositionIn(
            view, (Alignment.hAlignment)hAlign, (Alignment.vAlignment)vAlign, position, new Vector2(xOffset, yOffset));
    }

    /// <summary>The offsets from the camera's whole view that would leave an object where it is.</summary>
    public static Vector2 CalculateOffsetForPosition(Camera camera, hAlignment hAlign, vAlignment vAlign, Vector3 position) =>
        Alignment.CalculateOffsetForPosition(camera, (Alignment.hAlignment)hAlign, (Alignment.vAlignment)vAlign, position);

    public override void SetAlignment() => Transform.Position =
        CalculatePosition(GetScreen.camera, hAlign, vAlign, relativeSafeArea, Transform.Position, xOffset, yOffset);
}
