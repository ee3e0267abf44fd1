/*
 * Hands its text and style to one TextBlock, which sets and draws them. Graphic.Draw calls Prepare
 * first, so the block is set for the current area before the shadow, outline and body are drawn
 * from it.
 */
namespace TruckRally.Engine;

/// <summary>A text set in its rectangle.</summary>
public sealed class Label(string text = "") : Graphic
{
    const float CaretWidthPerSize = 0.08f;

    readonly TextBlock block = new();

    public string Text { get; set; } = text;

    /// <summary>The size of the letters; with <see cref="BestFit"/>, the largest they may be.</summary>
    public float FontSize { get; set; } = 40;

    public bool Bold { get; set; }
    public Placement Alignment { get; set; } = Placement.MiddleCenter;
    public bool Wrap { get; set; } = true;

    /// <inheritdoc cref="TextStyle.BestFit"/>
    public bool BestFit { get; set; }

    /// <inheritdoc cref="TextStyle.ReadTags"/>
    public bool ReadTags { get; set; } = true;

    internal bool ShowsCaret { get; set; }

    private protected override void Prepare(Rect area) => block.Set(
        Text,
        new TextStyle(FontSize) { Bold = Bold, Alignment = Alignment, Wrap = Wrap, BestFit = BestFit, ReadTags = ReadTags },
        area.Size);

    private protected override void DrawBody(Painter painter, Rect area)
    {
        block.Draw(painter, area, Color);
        if (ShowsCaret)
        {
            // The block's End.Y counts down from the top of the area, while y runs up here.
            var end = new Vector2(area.X + block.End.X, area.Top - block.End.Y);
            // Sized by the block's letters, which BestFit may have made smaller than FontSize: at
            // 40 the caret is 3.2 wide and 40 high.
            painter.FillRect(Rect.Around(end, new Vector2(CaretWidthPerSize, 1) * block.FontSize), Color);
        }
    }

    private protected override void DrawSilhouette(Painter painter, Rect area, Color color, float growth) =>
        block.DrawSilhouette(painter, area, color, growth);
}
