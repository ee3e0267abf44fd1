using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>Whether pixels keep their transparency.</summary>
public enum PixelFormat { Rgba, Rgb }

/// <summary>
/// A picture made of pixels, as it comes from a PNG or JPEG file. <see cref="Picture.FromPixels"/> lets it be shown.
/// </summary>
public sealed class PixelImage
{
    const int JpegQuality = 75;

    // A few bytes can announce a picture that would fill the memory.
    const int LongestSide = 8192;

    readonly SKBitmap pixels;

    PixelImage(SKBitmap pixels) => this.pixels = pixels;

    public int Width => pixels.Width;
    public int Height => pixels.Height;

    /// <exception cref="InvalidDataException">The bytes are not a whole image.</exception>
    public static PixelImage Decode(byte[] file, PixelFormat format = PixelFormat.Rgba)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } size })
            throw new InvalidDataException("The data is not an image that can be read.");

        var pixels = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException("The image is damaged.");

        if (format == PixelFormat.Rgb)
        {
            using var canvas = new SKCanvas(pixels);
            canvas.DrawColor(SKColors.Black, SKBlendMode.DstOver);
        }

        pixels.SetImmutable();
        return new PixelImage(pixels);
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, quality: 100);

    public byte[] ToJpeg() => Encode(SKEncodedImageFormat.Jpeg, JpegQuality);

    internal SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        using var image = SKImage.FromBitmap(pixels);
        recorder.BeginRecording(SKRect.Create(Width, Height))
            .DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return recorder.EndRecording();
    }

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var encoded = pixels.Encode(format, quality);
        return encoded.ToArray();
    }
}
