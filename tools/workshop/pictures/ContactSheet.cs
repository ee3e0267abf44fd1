/*
 * Collects scaled copies of pictures in Add, in the order in which they will appear, and leaves
 * layout and drawing to Save, since the height of the sheet depends on the final count.
 */
using SkiaSharp;

namespace TruckRally.Workshop;

/// <summary>A grid of captioned pictures in one PNG file.</summary>
sealed class ContactSheet(int columns, int cellWidth, int cellHeight)
{
    const int Gap = 8;
    const int CaptionHeight = 24;

    static readonly SKColor Ink = new(0x33, 0x21, 0x3f);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// Resize makes a new bitmap, so a caller can dispose of its own picture right after Add.
    /// </summary>
    readonly List<(string Caption, SKBitmap Picture)> cells = [];

    /// <summary>Adds the next cell; the picture is scaled to fill it.</summary>
    public void Add(string caption, SKBitmap picture) =>
        cells.Add((caption, picture.Resize(new SKSizeI(cellWidth, cellHeight), Smooth)));

    public void Save(string path)
    {
        var (pitchX, pitchY) = (cellWidth + Gap, cellHeight + CaptionHeight + Gap);
        // Rounds up so that a partly filled last row gets its space: 6 cells in 5 columns give (6
        // + 5 - 1) / 5 = 2 rows.
        var rows = (cells.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(Gap + columns * pitchX, Gap + rows * pitchY, isOpaque: true);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-Bold.ttf"));
        using var font = new SKFont(typeface, size: 15);
        using var paint = new SKPaint { Color = SKColors.White };

        canvas.Clear(Ink);
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            // The remainder is the column and the quotient the row: with 5 columns of width 360,
            // index 6 is column 1 of row 1, so x = 8 + 1 * 368 = 376.
            var (x, y) = (Gap + index % columns * pitchX, Gap + index / columns * pitchY);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.DrawText(caption, x + cellWidth / 2f, y + cellHeight + font.Size + 3, SKTextAlign.Center, font, paint);
        }

        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
