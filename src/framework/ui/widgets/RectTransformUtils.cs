namespace Kelo;

/// <summary>Arithmetic on UI rectangles.</summary>
public static class RectTransformUtils
{
    /// <summary>Moves the pivot to the centre and leaves the rectangle where it is.</summary>
    public static void CenterPivot(UiRect rect)
    {
        var center = new Vector2(0.5f);
        rect.FromAnchors += MultiplyV2(center - rect.Pivot, rect.OwnSize, rect.Transform.LocalScale.XY());
        rect.Pivot = center;
    }

    public static Vector2 MultiplyV2(params ReadOnlySpan<Vector2> vectors)
    {
        var product = Vector2.One;
        foreach (var vector in vectors)
            product *= vector;
        return product;
    }
}
