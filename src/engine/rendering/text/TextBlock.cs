using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>A text shaped and set in a box. It keeps its work, so drawing an unchanged text again is cheap.</summary>
public sealed class TextBlock
{
    const float LineHeight = 1.22f * FontFace.Em;

    // Puts capitals and digits in the middle of their line, so that a centred number looks centred.
    const float Baseline = 0.967f * FontFace.Em;
    const int FittingSteps = 8;
    const float SmallestFit = 8;

    const string Digits = "0123456789";

    static readonly SKPaint Paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    static readonly HashSet<(FontFace Face, int Size, int Stroke)> DigitsMade = [];

    readonly List<Line> lines = [];
    readonly List<(SKTextBlob Blob, Color? Color)> blobs = [];
    List<GlyphRun[]> paragraphs = [];
    (int Size, int Stroke) lastOutline, lastFill;
    string? text;
    TextStyle style;
    Vector2 box;

    readonly record struct Line(ArraySegment<GlyphRun> Runs, float Width);

    /// <summary>The size of the letters after best fit.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the lines take, which may be more than the box.</summary>
    public Vector2 Extent { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Where the last line ends, from the box's upper left corner with y down: the place of a caret.</summary>
    public Vector2 End { get; private set; }

    float Scale => FontSize / FontFace.Em;

    public static float LineHeightAt(float fontSize) => fontSize * LineHeight / FontFace.Em;

    public void Set(string newText, in TextStyle newStyle, Vector2 newBox)
    {
        var reshape = newText != text || newStyle.Bold != style.Bold || newStyle.ReadTags != style.ReadTags;
        if (!reshape && newStyle == style && newBox == box)
            return;
        (text, style, box) = (newText, newStyle, newBox);
        if (reshape)
            paragraphs = TextShaper.Shape(RichText.Parse(text, style.Bold, style.ReadTags));

        BreakLines(style.Size);
        if (style.BestFit && !Fits)
            Shrink();
        BuildBlobs();
    }

    /// <summary>Draws the letters, with their box on an area of the painter's space.</summary>
    public void Draw(Painter painter, Rect area, Color color) => Draw(painter, area, color, 0, useTagColors: true);

    /// <summary>Draws the letters in one colour and grown on every side: an outline or a shadow.</summary>
    public void DrawSilhouette(Painter painter, Rect area, Color color, float growth) =>
        Draw(painter, area, color, growth, useTagColors: false);

    void Draw(Painter painter, Rect area, Color color, float growth, bool useTagColors)
    {
        var canvas = painter.UpsideDownCanvas();
        canvas.Translate(area.X, -area.Top);
        canvas.Scale(Scale);
        Paint.Style = growth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        Paint.StrokeWidth = 2 * growth / Scale;
        if (IsNumber(text) && lines is [{ Runs: [var run, ..] }, ..])
            MakeDigits(canvas, run.Face, ref growth > 0 ? ref lastOutline : ref lastFill);

        foreach (var (blob, tagColor) in blobs)
        {
            var shown = useTagColors && tagColor is { } own ? own.WithAlpha(own.A * color.A) : color;
            Paint.Color = (shown * painter.Light).ToArgb();
            canvas.DrawText(blob, 0, 0, Paint);
        }
    }

    bool Fits => Extent.X <= box.X && Extent.Y <= box.Y;

    static bool IsNumber(string? text)
    {
        foreach (var letter in text ?? "")
        {
            if (!char.IsAsciiDigit(letter))
                return false;
        }

        return text is { Length: > 0 };
    }

    // A digit drawn for the first time at a size, outlined, costs more than a frame without a graphics card. A number is
    // likely to count, so once one is drawn at the same size twice in a row, the ten digits are drawn off the screen in
    // its letters and size. One that grows or shrinks as it is shown would make them anew in every frame.
    static void MakeDigits(SKCanvas canvas, FontFace face, ref (int Size, int Stroke) last)
    {
        const int Room = 256;

        var matrix = canvas.TotalMatrix;
        var now = (
            Size: (int)MathF.Round(float.Hypot(matrix.ScaleX, matrix.SkewY) * FontFace.Em * 10),
            Stroke: (int)MathF.Round(Paint.StrokeWidth * 10));
        if (now != last)
        {
            last = now;
            return;
        }

        if (!DigitsMade.Add((face, now.Size, now.Stroke)))
            return;

        var info = new SKImageInfo(Room, Room);
        using var surface = canvas.Context is { } gpu ? SKSurface.Create(gpu, budgeted: false, info) : SKSurface.Create(info);
        if (surface is null)
            return;
        surface.Canvas.SetMatrix(matrix with { TransX = Room / 4f, TransY = Room * 3 / 4f });
        for (var i = 0; i < Digits.Length; i++)
        {
            using var blob = SKTextBlob.Create(Digits.AsSpan(i, 1), face.Font);
            if (blob is not null)
                surface.Canvas.DrawText(blob, 0, 0, Paint);
        }

        surface.Flush();
    }

    void Shrink()
    {
        float fitting = Math.Min(SmallestFit, style.Size), tooBig = style.Size;
        for (var step = 0; step < FittingSteps; step++)
        {
            BreakLines((fitting + tooBig) / 2);
            if (Fits)
                fitting = FontSize;
            else
                tooBig = FontSize;
        }
        BreakLines(fitting);
    }

    void BreakLines(float fontSize)
    {
        FontSize = fontSize;
        lines.Clear();
        var room = style.Wrap ? box.X / Scale : float.PositiveInfinity;
        foreach (var runs in paragraphs)
        {
            int start = 0, lastBreak = 0;
            var width = 0f;
            for (var i = 0; i < runs.Length; i++)
            {
                if (runs[i].MayStartLine)
                    lastBreak = i;
                width += runs[i].Width;
                if (width <= room || runs[i].IsSpace || lastBreak == start)
                    continue;
                var end = lastBreak;
                while (end > start && runs[end - 1].IsSpace)
                    end--;
                AddLine(runs, start, end);
                (start, i, width) = (lastBreak, lastBreak - 1, 0);
            }
            AddLine(runs, start, runs.Length);
        }
        Extent = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight) * Scale;
    }

    void AddLine(GlyphRun[] paragraph, int start, int end)
    {
        var runs = new ArraySegment<GlyphRun>(paragraph, start, end - start);
        lines.Add(new Line(runs, runs.Sum(run => run.Width)));
    }

    void BuildBlobs()
    {
        foreach (var (blob, _) in blobs)
            blob.Dispose();
        blobs.Clear();

        using var builder = new SKTextBlobBuilder();
        Color? color = null;
        var align = style.Alignment.Fractions();
        var top = (box.Y - Extent.Y) * (1 - align.Y) / Scale;
        foreach (var line in lines)
        {
            var x = (box.X / Scale - line.Width) * align.X;
            foreach (var run in InVisualOrder(line.Runs))
            {
                if (run.Color != color)
                    EndBlob();
                color = run.Color;
                var origin = new SKPoint(x, top + Baseline);
                if (!run.IsSpace)
                    builder.AddPositionedRun(run.Glyphs, run.Face.Font, Array.ConvertAll(run.Points, point => point + origin));
                x += run.Width;
            }
            End = new Vector2(x, top + LineHeight / 2) * Scale;
            top += LineHeight;
        }
        EndBlob();

        void EndBlob()
        {
            if (builder.Build() is { } blob)
                blobs.Add((blob, color));
        }
    }

    internal static GlyphRun[] InVisualOrder(ReadOnlySpan<GlyphRun> line)
    {
        var runs = line.ToArray();
        for (var level = 2; level >= 1; level--)
        {
            for (var start = 0; start < runs.Length; start++)
            {
                var end = start;
                while (end < runs.Length && runs[end].Level >= level)
                    end++;
                Array.Reverse(runs, start, end - start);
                start = end;
            }
        }
        return runs;
    }
}
