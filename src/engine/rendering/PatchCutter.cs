using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>From the cheapest to draw to the dearest.</summary>
enum PatchKind { Empty, Plain, Opaque, SeeThrough }

/// <summary>A rectangle of an image. Only a plain one has a colour.</summary>
sealed record Patch(SKRectI Area, PatchKind Kind, SKColor Color)
{
    public int Pixels => Area.Width * Area.Height;
}

/// <summary>Cuts an image into columns, and each column wherever its kind of content changes.</summary>
static class PatchCutter
{
    public const int Width = 24;

    const int CellHeight = 4;

    // A patch costs two triangles, so a thin one is left to the dearer patch next to it.
    const int FewestCells = 3;

    /// <param name="rim">How far around a patch its kind must hold.</param>
    /// <param name="longest">The greatest height of a patch that is not plain.</param>
    public static List<Patch> Cut(SKPixmap image, int rim, int longest)
    {
        var patches = new List<Patch>();
        var bounds = image.Rect;
        var cells = new Cell[(bounds.Height + CellHeight - 1) / CellHeight];
        for (var left = 0; left < bounds.Width; left += Width)
        {
            for (var i = 0; i < cells.Length; i++)
                cells[i] = Judge(image.GetPixelSpan<uint>(), bounds, SKRectI.Inflate(AreaOf(i, i + 1), rim, rim));
            AbsorbThinRuns(cells);

            foreach (var (start, end) in Runs(cells).Where(run => cells[run.Start].Kind != PatchKind.Empty))
            {
                var (kind, color) = cells[start];
                var step = kind == PatchKind.Plain ? cells.Length : longest / CellHeight;
                for (var from = start; from < end; from += step)
                    Add(patches, new Patch(AreaOf(from, Math.Min(from + step, end)), kind, color));
            }

            SKRectI AreaOf(int start, int end) =>
                SKRectI.Intersect(new SKRectI(left, start * CellHeight, left + Width, end * CellHeight), bounds);
        }

        return patches;
    }

    // A plain patch widens its like on the left.
    static void Add(List<Patch> patches, Patch patch)
    {
        var like = patch.Kind != PatchKind.Plain ? -1 : patches.FindLastIndex(other => other.Color == patch.Color
            && (other.Area.Right, other.Area.Top, other.Area.Bottom) == (patch.Area.Left, patch.Area.Top, patch.Area.Bottom));
        if (like < 0)
            patches.Add(patch);
        else
            patches[like] = patch with { Area = SKRectI.Union(patches[like].Area, patch.Area) };
    }

    static void AbsorbThinRuns(Cell[] cells)
    {
        foreach (var kind in (PatchKind[])[PatchKind.Plain, PatchKind.Opaque, PatchKind.Empty])
        {
            foreach (var (start, end) in Runs(cells).Where(run => cells[run.Start].Kind == kind && run.End - run.Start < FewestCells))
            {
                var (above, below) = (cells.ElementAtOrDefault(start - 1).Kind, cells.ElementAtOrDefault(end).Kind);
                var absorbed = kind switch
                {
                    PatchKind.Plain => true,
                    PatchKind.Opaque => above == PatchKind.SeeThrough || below == PatchKind.SeeThrough,
                    _ => above == PatchKind.SeeThrough && below == PatchKind.SeeThrough,
                };
                if (absorbed)
                    cells.AsSpan(start..end).Fill(new Cell(kind == PatchKind.Plain ? PatchKind.Opaque : PatchKind.SeeThrough));
            }
        }
    }

    static List<(int Start, int End)> Runs(Cell[] cells)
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

    // Pixels are premultiplied RGBA, so alpha is the top byte and an empty pixel is 0.
    static Cell Judge(ReadOnlySpan<uint> pixels, SKRectI bounds, SKRectI area)
    {
        const uint LeastOpaque = 0xff000000;

        area = SKRectI.Intersect(area, bounds);
        var first = pixels[area.Top * bounds.Width + area.Left];
        var (uniform, opaque) = (true, true);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = pixels.Slice(y * bounds.Width + area.Left, area.Width);
            uniform &= !row.ContainsAnyExcept(first);
            opaque &= !row.ContainsAnyInRange(0u, LeastOpaque - 1);
        }

        return (uniform, opaque) switch
        {
            (true, true) => new Cell(PatchKind.Plain, new SKColor((byte)first, (byte)(first >> 8), (byte)(first >> 16))),
            (false, true) => new Cell(PatchKind.Opaque),
            (true, false) when first == 0 => new Cell(PatchKind.Empty),
            _ => new Cell(PatchKind.SeeThrough),
        };
    }

    readonly record struct Cell(PatchKind Kind, SKColor Color = default);
}
