/*
 * Holds a colour as four floats and converts it to and from packed bytes. Text goes through
 * TryParse, which Hex wraps to throw on bad input, and FromBytes scales the bytes; ToArgb goes
 * back through ToByte. The arithmetic does not clamp, so channels can leave 0 to 1 until ToByte
 * holds them there.
 */
using System.Globalization;

namespace TruckRally.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Six digits get an opaque alpha in the low byte, so both lengths unpack alike: #ff8000
        // becomes 0xff8000ff.
        if (text.Length == 7)
            bits = bits << 8 | 0xff;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Interpolates each channel by that channel of <paramref name="t"/>.</summary>
    public static Color LerpChannels(Color from, Color to, Color t) => new(
        float.Lerp(from.R, to.R, t.R), float.Lerp(from.G, to.G, t.G), float.Lerp(from.B, to.B, t.B), float.Lerp(from.A, to.A, t.A));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal uint ToArgb() => ToByte(A) << 24 | ToByte(R) << 16 | ToByte(G) << 8 | ToByte(B);

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest byte: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
