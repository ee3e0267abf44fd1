/*
 * Turns a rich text into one array of glyph runs per line of input. Shape splits at newlines; for
 * each paragraph Levels first works out a bidi level per UTF-16 unit, then ShapeParagraph walks
 * the letters and closes a run wherever font, level, style or spacing changes or a line may break.
 * Runs stay in the order of the text: placing right-to-left runs by their Level is left to the
 * caller.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>Shaped glyphs that share a font, a colour and a direction, and that no line break may part.</summary>
/// <param name="Level">Even runs left to right and odd right to left; a higher level is nested in a lower one.</param>
/// <param name="MayStartLine">Whether a line may be broken before these glyphs.</param>
sealed record GlyphRun(
    FontFace Face, ushort[] Glyphs, SKPoint[] Points, float Width, Color? Color, int Level, bool IsSpace, bool MayStartLine);

/// <summary>Cuts a text into paragraphs of glyph runs, choosing a font and a direction for every letter.</summary>
static class TextShaper
{
    const string NeverStartLine = "，。、！？：；）」』ー,.!?:;)";

    enum Flow { Neutral, LeftToRight, RightToLeft, Number }

    public static List<GlyphRun[]> Shape(RichText text)
    {
        var paragraphs = new List<GlyphRun[]>();
        foreach (var range in text.Plain.AsSpan().Split('\n'))
        {
            // Swapping a tab for one space and trimming only at the end keeps each index in step
            // with the styles. An empty line still yields a paragraph, with no runs.
            var paragraph = text.Plain[range].TrimEnd('\r').Replace('\t', ' ');
            paragraphs.Add(ShapeParagraph(paragraph, text.Styles[range]));
        }
        return paragraphs;
    }

    static GlyphRun[] ShapeParagraph(string text, LetterStyle[] styles)
    {
        var levels = Levels(text);
        var runs = new List<GlyphRun>();
        var previous = default(Rune);
        FontFace? face = null;
        int start = 0, at = 0;
        var mayStartLine = true;

        foreach (var letter in text.EnumerateRunes())
        {
            // A combining mark stays in the font of its base letter, as shaping can only join the
            // two within one run.
            var wanted = face is not null && ClingsToPrevious(letter) ? face : FontFace.For(letter, styles[at].Bold);
            var mayBreak = MayBreakBetween(previous, letter);
            if (at > 0 && (mayBreak || wanted != face || levels[at] != levels[start] || styles[at] != styles[start]
                           || IsSpace(letter) != IsSpace(previous)))
            {
                // Must come before previous and mayStartLine move on, because EndRun reads both to
                // describe the run being closed.
                EndRun();
                mayStartLine = mayBreak;
            }
            (face, previous) = (wanted, letter);
            at += letter.Utf16SequenceLength;
        }
        if (at > 0)
            EndRun();
        return [.. runs];

        void EndRun()
        {
            var shaped = face!.Shape(text, start, at - start, rightToLeft: levels[start] % 2 == 1);
            var glyphs = Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph);
            runs.Add(new GlyphRun(
                face, glyphs, shaped.Points, shaped.Width, styles[start].Color, levels[start], IsSpace(previous), mayStartLine));
            start = at;
        }
    }

    /// <summary>
    /// The core of the bidirectional algorithm: the first letter gives the paragraph its direction, numbers always read
    /// left to right, and spaces and punctuation follow their neighbours when those agree.
    /// </summary>
    static int[] Levels(string text)
    {
        var flows = new List<Flow>(text.Length);
        foreach (var letter in text.EnumerateRunes())
        {
            var flow = ClingsToPrevious(letter) && flows.Count > 0 ? flows[^1] : FlowOf(letter);
            flows.AddRange(Enumerable.Repeat(flow, letter.Utf16SequenceLength));
        }
        for (var i = 1; i < flows.Count - 1; i++)
        {
            // Keeps "3.5" in one run. In a right-to-left paragraph its levels are 2, 2, 2; with a
            // neutral point they would be 2, 1, 2 and the halves would swap sides.
            if (flows[i - 1] == Flow.Number && flows[i + 1] == Flow.Number && text[i] is '.' or ',' or ':' or '/')
                flows[i] = Flow.Number;
        }

        // Find gives Neutral when no letter has a direction, so digits or punctuation alone read
        // left to right.
        var paragraphBackwards = flows.Find(flow => flow is Flow.LeftToRight or Flow.RightToLeft) == Flow.RightToLeft;
        var forwards = paragraphBackwards ? 2 : 0;
        var backwards = paragraphBackwards;
        var levels = new int[flows.Count];
        for (var i = 0; i < flows.Count; i++)
        {
            // Remembers the direction of the latest letter; numbers and neutrals leave it alone.
            if (flows[i] is Flow.LeftToRight or Flow.RightToLeft)
                backwards = flows[i] == Flow.RightToLeft;
            levels[i] = flows[i] switch
            {
                Flow.Number => backwards ? 2 : forwards,
                Flow.Neutral => (NextAgrees(i) ? backwards : paragraphBackwards) ? 1 : forwards,
                _ => backwards ? 1 : forwards,
            };
        }
        return levels;

        bool NextAgrees(int index)
        {
            // Neutrals at the end find no next letter and so take the paragraph's direction. A
            // number counts as agreeing with either direction.
            var next = flows.FindIndex(index, flow => flow != Flow.Neutral);
            return next >= 0 && (flows[next] == Flow.Number || flows[next] == Flow.RightToLeft == backwards);
        }
    }

    static Flow FlowOf(Rune letter) =>
        Rune.IsDigit(letter) ? Flow.Number
        : !Rune.IsLetter(letter) ? Flow.Neutral
        : ScriptOf(letter).HorizontalDirection == Direction.RightToLeft ? Flow.RightToLeft
        : Flow.LeftToRight;

    /// <summary>
    /// In "ab cd" the only break is before c, so spaces stay at the end of a line. Between two Han
    /// letters a break is allowed, but not before "、".
    /// </summary>
    static bool MayBreakBetween(Rune before, Rune after) =>
        !IsSpace(after) && !ClingsToPrevious(after) && !(after.IsBmp && NeverStartLine.Contains((char)after.Value))
        && (IsSpace(before) || IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after));

    static bool IsWrittenWithoutSpaces(Rune letter) =>
        !letter.IsAscii && ScriptOf(letter) is var script
        && (script.Equals(Script.Han) || script.Equals(Script.Hiragana) || script.Equals(Script.Katakana));

    static Script ScriptOf(Rune letter) => UnicodeFunctions.Default.GetScript(letter.Value);

    static bool IsSpace(Rune letter) => letter.Value == ' ';

    static bool ClingsToPrevious(Rune letter) =>
        Rune.GetUnicodeCategory(letter)
            is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;
}
