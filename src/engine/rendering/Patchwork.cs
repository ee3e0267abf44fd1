using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>
/// A large image kept as patches: empty ones are dropped, and those of one plain colour need no pixels. Most of a backdrop
/// is one or the other, so it takes far less memory, and without a graphics card far less time to draw.
/// </summary>
sealed class Patchwork : IDisposable
{
    const int FewestPixels = 12_000;
    const float MostDetailWorthCutting = 0.8f;

    // Smooth sampling reaches this far into the neighbours, so each detailed patch is stored with a rim of them.
    const int Rim = 1;
    const int SheetHeight = 256;

    readonly SKImage sheet;

    Patchwork(SKPixmap image, List<Patch> patches)
    {
        var detail = patches.FindAll(patch => patch.Kind is PatchKind.SeeThrough or PatchKind.Opaque);
        (sheet, var places) = Pack(image, detail);
        Texture = sheet.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Raster.Smooth);

        // A second draw call pays only when it saves many pixels from being blended.
        var opaque = detail.FindAll(patch => patch.Kind == PatchKind.Opaque);
        if (opaque.Sum(patch => patch.Pixels) < FewestPixels)
            opaque.Clear();
        OpaqueDetail = Mesh(opaque, patch => places[patch]);
        Detail = Mesh([.. detail.Except(opaque)], patch => places[patch]);
        Plain = Mesh(patches.FindAll(patch => patch.Kind == PatchKind.Plain), place: null);
        Solidity = Solidity.Of(patches, image.Width, image.Height);
    }

    public SKShader Texture { get; }

    /// <summary>The patches that take their pixels from <see cref="Texture"/>. All meshes are in the image's pixels.</summary>
    public SKVertices? Detail { get; }

    public SKVertices? OpaqueDetail { get; }

    /// <summary>The opaque patches of one colour.</summary>
    public SKVertices? Plain { get; }

    public int StoredPixels => sheet.Width * sheet.Height;

    public Solidity? Solidity { get; }

    /// <summary>Null for an image that is better kept whole.</summary>
    public static Patchwork? Cut(SKImage image)
    {
        if (image.Width * image.Height < FewestPixels)
            return null;

        using var pixmap = image.PeekPixels();
        var patches = PatchCutter.Cut(pixmap, Rim, longest: SheetHeight - 2 * Rim);
        var seeThrough = patches.Where(patch => patch.Kind == PatchKind.SeeThrough).Sum(patch => patch.Pixels);
        return seeThrough > MostDetailWorthCutting * image.Width * image.Height ? null : new Patchwork(pixmap, patches);
    }

    public void Dispose()
    {
        Texture.Dispose();
        sheet.Dispose();
        Detail?.Dispose();
        OpaqueDetail?.Dispose();
        Plain?.Dispose();
    }

    // Patches are equally wide, so the sheet is a row of columns that each takes what still fits, tallest first.
    static (SKImage Sheet, Dictionary<Patch, SKRectI> Places) Pack(SKPixmap image, List<Patch> detail)
    {
        const int ColumnWidth = PatchCutter.Width + 2 * Rim;

        var places = new Dictionary<Patch, SKRectI>();
        List<int> filled = [0];
        foreach (var patch in detail.OrderByDescending(patch => patch.Area.Height))
        {
            var height = patch.Area.Height + 2 * Rim;
            var column = filled.FindIndex(used => used + height <= SheetHeight);
            if (column < 0)
            {
                column = filled.Count;
                filled.Add(0);
            }

            places[patch] = SKRectI.Create(new SKPointI(column * ColumnWidth + Rim, filled[column] + Rim), patch.Area.Size);
            filled[column] += height;
        }

        using var sheet = new SKBitmap(image.Info.WithSize(filled.Count * ColumnWidth, Math.Max(1, filled.Max())));
        using var sheetPixels = sheet.PeekPixels();
        foreach (var (patch, place) in places)
            Copy(image, patch.Area, sheetPixels, place);
        sheet.SetImmutable();
        return (SKImage.FromBitmap(sheet), places);
    }

    static void Copy(SKPixmap from, SKRectI area, SKPixmap to, SKRectI place)
    {
        Span<uint> source = from.GetPixelSpan<uint>(), target = to.GetPixelSpan<uint>();
        var (width, height, targetWidth) = (from.Width, from.Height, to.Width);
        for (var y = -Rim; y < area.Height + Rim; y++)
        {
            var sourceRow = source.Slice(Math.Clamp(area.Top + y, 0, height - 1) * width, width);
            var targetRow = target[((place.Top + y) * targetWidth)..];
            for (var x = -Rim; x < area.Width + Rim; x++)
                targetRow[place.Left + x] = sourceRow[Math.Clamp(area.Left + x, 0, width - 1)];
        }
    }

    static SKVertices? Mesh(List<Patch> patches, Func<Patch, SKRectI>? place) => patches.Count == 0 ? null : SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        [.. patches.SelectMany(patch => Triangles(patch.Area))],
        place is null ? null : [.. patches.SelectMany(patch => Triangles(place(patch)))],
        place is null ? [.. patches.SelectMany(patch => Enumerable.Repeat(patch.Color, 6))] : null);

    static SKPoint[] Triangles(SKRectI area) =>
    [
        new(area.Left, area.Top), new(area.Right, area.Top), new(area.Left, area.Bottom),
        new(area.Right, area.Top), new(area.Right, area.Bottom), new(area.Left, area.Bottom),
    ];
}
