using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>
/// A large image cut into patches: empty ones are dropped, and those of one plain colour need no texture. Most of a
/// backdrop is one or the other, and without a graphics card a textured pixel costs several times a plain one.
/// </summary>
sealed class Patchwork : IDisposable
{
    const int CellWidth = 24;
    const int CellHeight = 4;
    const int FewestPixels = 12_000;

    // A patch costs two triangles, so a thin one stays part of the detail around it.
    const int FewestCellsInPatch = 3;
    const float MostDetailWorthCutting = 0.8f;

    // Cells are told apart by their one colour. No premultiplied pixel has this value.
    const uint Detailed = 0x00ffffff;
    const uint Empty = 0;

    Patchwork(SKShader texture, SKVertices? detail, SKVertices? plain) => (Texture, Detail, Plain) = (texture, detail, plain);

    public SKShader Texture { get; }

    /// <summary>The patches that need <see cref="Texture"/>, in the image's pixels.</summary>
    public SKVertices? Detail { get; }

    /// <summary>The opaque patches of one colour, in the image's pixels.</summary>
    public SKVertices? Plain { get; }

    /// <summary>Null for an image that is quicker to draw whole.</summary>
    public static Patchwork? Cut(SKImage image, SKSamplingOptions sampling)
    {
        if (image.Width * image.Height < FewestPixels)
            return null;

        using var pixmap = image.PeekPixels();
        var patches = new List<(SKRectI Area, uint Kind)>();
        for (var left = 0; left < image.Width; left += CellWidth)
            CutColumn(pixmap, left, Math.Min(left + CellWidth, image.Width), patches);

        var detail = patches.FindAll(patch => patch.Kind == Detailed);
        if (detail.Sum(patch => patch.Area.Width * patch.Area.Height) > MostDetailWorthCutting * image.Width * image.Height)
            return null;

        var plain = patches.FindAll(patch => patch.Kind is not (Detailed or Empty));
        var texture = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
        return new Patchwork(texture, Mesh(detail, colored: false), Mesh(plain, colored: true));
    }

    public void Dispose()
    {
        Texture.Dispose();
        Detail?.Dispose();
        Plain?.Dispose();
    }

    static void CutColumn(SKPixmap pixmap, int left, int right, List<(SKRectI Area, uint Kind)> patches)
    {
        var cells = new uint[(pixmap.Height + CellHeight - 1) / CellHeight];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = KindOf(pixmap, new SKRectI(left, i * CellHeight, right, (i + 1) * CellHeight));

        foreach (var (start, end) in Runs(cells).Where(run => run.End - run.Start < FewestCellsInPatch))
        {
            if (cells[start] != Empty || (start > 0 && end < cells.Length))
                cells.AsSpan(start..end).Fill(Detailed);
        }

        foreach (var (start, end) in Runs(cells))
        {
            var area = new SKRectI(left, start * CellHeight, right, Math.Min(end * CellHeight, pixmap.Height));
            var neighbour = patches.FindLastIndex(patch =>
                (patch.Kind, patch.Area.Right, patch.Area.Top, patch.Area.Bottom) == (cells[start], left, area.Top, area.Bottom));
            if (neighbour < 0)
                patches.Add((area, cells[start]));
            else
                patches[neighbour] = (area with { Left = patches[neighbour].Area.Left }, cells[start]);
        }
    }

    static List<(int Start, int End)> Runs(uint[] cells)
    {
        var runs = new List<(int, int)>();
        for (int start = 0, end = 1; start < cells.Length; end++)
        {
            if (end < cells.Length && cells[end] == cells[start])
                continue;
            runs.Add((start, end));
            start = end;
        }

        return runs;
    }

    static uint KindOf(SKPixmap pixmap, SKRectI cell)
    {
        // Smooth sampling reaches one pixel into the neighbours.
        cell = SKRectI.Intersect(SKRectI.Inflate(cell, 1, 1), pixmap.Rect);
        var pixels = pixmap.GetPixelSpan<uint>();
        var first = pixels[cell.Top * pixmap.Width + cell.Left];
        for (var y = cell.Top; y < cell.Bottom; y++)
        {
            if (pixels.Slice(y * pixmap.Width + cell.Left, cell.Width).ContainsAnyExcept(first))
                return Detailed;
        }

        return first == Empty || first >> 24 == byte.MaxValue ? first : Detailed;
    }

    static SKVertices? Mesh(List<(SKRectI Area, uint Kind)> patches, bool colored)
    {
        if (patches.Count == 0)
            return null;

        var points = patches.SelectMany(patch => Triangles(patch.Area)).ToArray();
        var colors = colored ? patches.SelectMany(patch => Enumerable.Repeat(FromRgba(patch.Kind), 6)).ToArray() : null;
        return SKVertices.CreateCopy(SKVertexMode.Triangles, points, colors);
    }

    static SKPoint[] Triangles(SKRectI area) =>
    [
        new(area.Left, area.Top), new(area.Right, area.Top), new(area.Left, area.Bottom),
        new(area.Right, area.Top), new(area.Right, area.Bottom), new(area.Left, area.Bottom),
    ];

    static SKColor FromRgba(uint pixel) => new((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16));
}
