using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace TruckRally.Engine;

/// <summary>
/// A piece of vector art from "assets/art". Loading reads its measures only; pixels are made when it is first drawn.
/// </summary>
public sealed class Picture
{
    /// <summary>How many units of a drawing make one unit of the world.</summary>
    public const float UnitsPerWorldUnit = 100;

    static readonly Dictionary<string, Picture> Loaded = [];

    int askedForInFrame;

    Picture(string name, Func<Stream> open)
    {
        Name = name;
        try
        {
            using var file = open();
            using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            reader.MoveToContent();

            Size = Numbers(reader, "viewBox") is [_, _, > 0 and var width, > 0 and var height]
                ? new Vector2(width, height)
                : throw new FormatException("It has no viewBox.");
            Pivot = Numbers(reader, "data-pivot") is [var x, var y] ? new Vector2(x, height - y) : Size / 2;
            if (Numbers(reader, "data-slice") is [var left, var top, var right, var bottom])
                Slice = new Borders(left, top, right, bottom);
            Rasters = new PictureRasters(name, () => Record(open), Size);
        }
        catch (Exception exception) when (exception is IOException or XmlException or FormatException)
        {
            Log.Error($"The picture \"{name}\" cannot be loaded. {exception.Message}");
        }
    }

    Picture(string name, PixelImage image)
    {
        (Name, Size) = (name, new Vector2(image.Width, image.Height));
        Pivot = Size / 2;
        Rasters = new PictureRasters(name, image.Record, Size);
    }

    public string Name { get; }

    /// <summary>The size in the drawing's own units.</summary>
    public Vector2 Size { get; } = new(UnitsPerWorldUnit);

    /// <summary>The point that a sprite stands on, in the drawing's units from its lower left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The borders that keep their size when it is stretched; null unless it is nine-sliced.</summary>
    public Borders? Slice { get; }

    public Vector2 WorldSize => Size / UnitsPerWorldUnit;

    /// <summary>What a sprite covers around its pivot, in world units.</summary>
    public Rect WorldBounds => new(-Pivot / UnitsPerWorldUnit, WorldSize);

    /// <summary>Null for a picture that is missing, and then nothing is drawn.</summary>
    internal PictureRasters? Rasters { get; }

    /// <summary>Gets a picture by its path without ending, such as "hud/gas". A missing one is logged once.</summary>
    public static Picture Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var picture))
            Loaded[name] = picture = new Picture(name, () => OpenPacked(name));
        picture.askedForInFrame = Clock.Frame;
        picture.Rasters?.Prepare();
        return picture;
    }

    /// <summary>A picture over a whole image, one unit to the pixel, with its pivot in the middle.</summary>
    public static Picture FromPixels(string name, PixelImage image) => new(name, image);

    /// <summary>The names of the pictures in and below a folder of the art.</summary>
    public static IEnumerable<string> NamesIn(string folder) =>
        PackedFiles.List($"art/{folder}", "*.svg").Select(path => path["art/".Length..^".svg".Length]);

    public static implicit operator Picture(string name) => Load(name);

    /// <summary>Whether its file can be turned into pixels.</summary>
    public bool CanBeDrawn() => Rasters?.For(pixelsPerUnit: 0.01f) is not null;

    public override string ToString() => Name;

    internal static Picture FromSvg(string name, byte[] svg) => new(name, () => new MemoryStream(svg, writable: false));

    /// <summary>Frees the pixels of large pictures that the scene built in this frame has not asked for.</summary>
    internal static void ReleaseUnused()
    {
        const float LargeArea = 200 * 200;

        foreach (var picture in Loaded.Values)
        {
            if (picture.askedForInFrame != Clock.Frame && picture.Size.X * picture.Size.Y > LargeArea)
                picture.Rasters?.Release();
        }
    }

    /// <summary>After a frame has been drawn: frees one large raster that was not in it, if they take too much memory.</summary>
    internal static void KeepToBudget()
    {
        if (!RasterBudget.IsExceeded)
            return;

        var (owner, stalest) = Loaded.Values
            .Select(picture => (Owner: picture.Rasters, Raster: picture.Rasters?.Stalest()))
            .MinBy(entry => entry.Raster?.LastDrawnFrame ?? int.MaxValue);
        if (stalest is not null)
            owner!.Release(stalest);
    }

    internal static void ReleaseAll()
    {
        foreach (var picture in Loaded.Values)
            picture.Rasters?.Release();
    }

    // Only the recorded drawing is kept; the document that it came from is many times its size.
    static SKPicture? Record(Func<Stream> open)
    {
        using var file = open();
        return SKSvg.CreateFromStream(file)?.Picture;
    }

    static FileStream OpenPacked(string name) =>
        File.OpenRead(PackedFiles.Locate($"art/{name}.svg") ?? throw new FileNotFoundException("There is no such file."));

    static float[]? Numbers(XmlReader reader, string attribute) => reader.GetAttribute(attribute)
        ?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
        .ToArray();
}

/// <summary>Widths measured inward from the four edges of something.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);
