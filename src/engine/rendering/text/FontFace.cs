using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace TruckRally.Engine;

/// <summary>One typeface with its shaper: the game's own two weights, or a system font for a script that they lack.</summary>
sealed class FontFace
{
    /// <summary>Everything is shaped once at this size and scaled when it is drawn.</summary>
    public const float Em = 100f;

    // Typefaces are never disposed: Skia hands the same system typeface to everybody in the process who asks for it.
    static readonly Lazy<FontFace> Regular = new(() => Packed("OpenSans-Bold.ttf"));
    static readonly Lazy<FontFace> Heavy = new(() => Packed("OpenSans-ExtraBold.ttf"));
    static readonly Dictionary<Rune, FontFace?> Fallbacks = [];
    static readonly Dictionary<string, FontFace> SystemFaces = [];

    readonly SKShaper shaper;

    FontFace(SKTypeface typeface, bool embolden = false)
    {
        shaper = new SKShaper(typeface);
        Font = new SKFont(typeface, Em)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            Embolden = embolden,
        };
    }

    public SKFont Font { get; }

    public static FontFace For(Rune letter, bool bold)
    {
        var own = bold ? Heavy.Value : Regular.Value;
        if (own.Has(letter))
            return own;
        if (!Fallbacks.TryGetValue(letter, out var fallback))
            Fallbacks[letter] = fallback = FromSystem(letter);
        return fallback ?? own;
    }

    public bool Has(Rune letter) => Font.ContainsGlyph(letter.Value);

    /// <summary>Shapes a stretch of the text; the letters around it decide how its ends join.</summary>
    public SKShaper.Result Shape(string text, int start, int length, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        return shaper.Shape(buffer, Font);
    }

    static FontFace Packed(string file) =>
        new(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", file)) ?? SKTypeface.Default);

    static FontFace? FromSystem(Rune letter)
    {
        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [], letter.Value) is not { } typeface)
            return null;
        if (!SystemFaces.TryGetValue(typeface.FamilyName, out var face))
            SystemFaces[typeface.FamilyName] = face = new FontFace(typeface, embolden: !typeface.IsBold);
        return face;
    }
}
