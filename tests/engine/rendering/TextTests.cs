/*
 * Checks how text is laid out: where TextBlock breaks lines and how far it shrinks them, how
 * RichText.Parse turns tags into a style for each letter, and in what order shaped words stand
 * from left to right. The layout tests run inside a launch, while the tag test calls the parser
 * directly.
 */
namespace TruckRally.Tests;

public class TextTests
{
    [Fact]
    public void Lines_break_between_words_and_best_fit_shrinks_only_as_far_as_it_must() => Device.Once(game =>
    {
        const string Sentence = "Пожалуйста, повторите попытку позже.";
        var (block, box) = (new TextBlock(), new Vector2(400, 100));

        block.Set(Sentence, new TextStyle(50), box);
        Assert.Equal(4, block.LineCount);
        // With wrapping off, the line break at the end is what makes the second line.
        block.Set(Sentence + "\n", new TextStyle(50) { Wrap = false }, box);
        Assert.Equal(2, block.LineCount);

        block.Set(Sentence, new TextStyle(50) { BestFit = true }, box);
        Assert.True(block.Extent.X <= box.X && block.Extent.Y <= box.Y);
        // Half a unit above the size that best fit chose must already overflow, which proves that
        // it did not shrink further than needed.
        block.Set(Sentence, new TextStyle(block.FontSize + 0.5f), box);
        Assert.True(block.Extent.X > box.X || block.Extent.Y > box.Y);

        block.Set("GO!", new TextStyle(50) { BestFit = true }, box);
        Assert.Equal(50, block.FontSize);
    });

    [Fact]
    public void Tags_style_their_letters_and_anything_else_in_brackets_is_text()
    {
        var text = RichText.Parse("<i><b>b<color=red>r</b></color></color><color=#00ff0080>g", bold: false, readTags: true);

        // The unknown tag stays as three letters, so the styles from index 2 belong to ">", "b",
        // "r" and "g". Bold may close before the colour opened inside it, and the surplus closing
        // tag leaves no trace.
        Assert.Equal("<i>brg", text.Plain);
        Assert.Equal(
            [new(false, null), new(true, null), new(true, new Color(1, 0, 0)), new LetterStyle(false, Color.Hex("#00ff0080"))],
            text.Styles[2..]);
    }

    // Each word has its own length, which is what tells them apart; 0 stands for a space.
    [Theory]
    [InlineData("a bb ccc", "1 0 2 0 3")]
    [InlineData("א בב 123", "3 0 2 0 1")]
    [InlineData("a בב גגג dddd", "1 0 3 0 2 0 4")]
    [InlineData("א bb ccc דדדד", "4 0 2 0 3 0 1")]
    public void Words_stand_in_their_reading_order(string text, string lengthsFromTheLeft) => Device.Once(game =>
    {
        // The first strong letter sets the direction of the line. In "a בב גגג dddd" it runs left
        // to right and only the Hebrew pair swaps, giving 1, 3, 2, 4.
        var runs = TextBlock.InVisualOrder(TextShaper.Shape(RichText.Parse(text, bold: false, readTags: false))[0]);

        Assert.Equal(lengthsFromTheLeft, string.Join(' ', runs.Select(run => run.IsSpace ? 0 : run.Glyphs.Length)));
    });
}
