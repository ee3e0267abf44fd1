/*
 * Splits tagged text into plain characters and one style for each, so that Styles[i] belongs to
 * Plain[i]. Parse goes from tag to tag, copies the stretch before each in the style then in force,
 * and only afterwards lets the tag change it. What the pattern does not match stays in the text.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace TruckRally.Engine;

/// <summary>What the tags ask of one character; without a colour of its own it takes the label's.</summary>
readonly record struct LetterStyle(bool Bold, Color? Color);

/// <summary>A text with its bold and colour tags taken out and turned into a style for each character.</summary>
sealed partial record RichText(string Plain, LetterStyle[] Styles)
{
    public static RichText Parse(string text, bool bold, bool readTags)
    {
        var plain = new StringBuilder(text.Length);
        var styles = new List<LetterStyle>(text.Length);
        var colors = new Stack<Color?>();
        int boldDepth = 0, read = 0;

        if (readTags)
        {
            foreach (Match tag in Tag().Matches(text))
            {
                CopyUpTo(tag.Index);
                read += tag.Length;
                switch (tag.Value)
                {
                    case "<b>": boldDepth++; break;
                    // A stray closing tag counts for nothing, so it cannot cancel a bold tag that
                    // follows.
                    case "</b>": boldDepth = Math.Max(0, boldDepth - 1); break;
                    case "</color>": colors.TryPop(out _); break;
                    // An unknown name pushes null, so that its closing tag removes that entry and
                    // not an outer colour.
                    default: colors.Push(ParseColor(tag.Groups["color"].Value)); break;
                }
            }
        }
        CopyUpTo(text.Length);
        return new RichText(plain.ToString(), [.. styles]);

        void CopyUpTo(int end)
        {
            // For "a<b>c" this runs twice: "a" is copied plain, then "c" bold.
            plain.Append(text, read, end - read);
            var style = new LetterStyle(bold || boldDepth > 0, colors.TryPeek(out var color) ? color : null);
            for (; read < end; read++)
                styles.Add(style);
        }
    }

    static Color? ParseColor(string name) =>
        Color.TryParse(name, out var color) ? color
        : System.Drawing.Color.FromName(name) is { IsKnownColor: true } known ? Color.FromBytes(known.R, known.G, known.B, known.A)
        : null;

    [GeneratedRegex(@"</?b>|</color>|<color=(?<color>#?\w+)>")]
    private static partial Regex Tag();
}
