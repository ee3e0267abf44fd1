namespace TruckRally.Engine;

/// <summary>How far each column of a picture is opaque from its bottom and from its top, as shares of its height.</summary>
sealed class Solidity
{
    // The same picture made at another size may reach a pixel less far, as its edges are smoothed.
    const float PixelsSpared = 2;

    readonly float columnShare;
    readonly float[] below;
    readonly float[] above;

    Solidity(float columnShare, float[] below, float[] above) =>
        (this.columnShare, this.below, this.above) = (columnShare, below, above);

    /// <summary>Null for a picture that has no opaque column at its bottom or top.</summary>
    public static Solidity? Of(IReadOnlyList<Patch> patches, int width, int height)
    {
        var columns = (width + PatchCutter.Width - 1) / PatchCutter.Width;
        var (below, above) = (new float[columns], new float[columns]);
        // A plain patch may reach over several columns.
        var solid = patches
            .Where(patch => patch.Kind is PatchKind.Plain or PatchKind.Opaque)
            .SelectMany(patch => Enumerable
                .Range(patch.Area.Left / PatchCutter.Width, (patch.Area.Width + PatchCutter.Width - 1) / PatchCutter.Width)
                .Select(index => (index, patch)))
            .GroupBy(entry => entry.index, entry => entry.patch);
        foreach (var column in solid)
        {
            var index = column.Key;
            var (top, bottom) = (0, height);
            foreach (var patch in column.OrderBy(patch => patch.Area.Top))
                top = patch.Area.Top <= top ? Math.Max(top, patch.Area.Bottom) : top;
            foreach (var patch in column.OrderByDescending(patch => patch.Area.Bottom))
                bottom = patch.Area.Bottom >= bottom ? Math.Min(bottom, patch.Area.Top) : bottom;
            below[index] = Math.Max(0, height - bottom - PixelsSpared) / height;
            above[index] = Math.Max(0, top - PixelsSpared) / height;
        }

        return below.Any(share => share > 0) || above.Any(share => share > 0)
            ? new Solidity(PatchCutter.Width / (float)width, below, above)
            : null;
    }

    /// <summary>Tells a cover what the picture hides where it is stretched over an area of the world.</summary>
    public void Hide(Cover cover, Rect area)
    {
        var view = cover.View;
        var step = columnShare * area.Width;
        var first = Math.Max(0, (int)MathF.Floor((view.X - area.X) / step));
        var last = Math.Min(below.Length - 1, (int)MathF.Floor((view.Right - area.X) / step));
        for (var i = first; i <= last; i++)
        {
            var (left, right) = (area.X + i * step, MathF.Min(area.Right, area.X + (i + 1) * step));
            cover.Hide(left, right, area.Y, area.Y + below[i] * area.Height);
            cover.Hide(left, right, area.Top - above[i] * area.Height, area.Top);
        }
    }
}
