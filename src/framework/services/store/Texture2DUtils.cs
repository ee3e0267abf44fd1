using System.Diagnostics.CodeAnalysis;

namespace Kelo.AppStore;

/// <summary>Keeps store icons as image files.</summary>
public static class Texture2DUtils
{
    /// <summary>Decodes a PNG or a JPEG; throws <see cref="InvalidDataException"/> for anything else.</summary>
    public static PixelImage Create(byte[] data, PixelFormat format = PixelFormat.Rgba) => PixelImage.Decode(data, format);

    public static byte[] EncodeToPNG(PixelImage texture) => texture.ToPng();

    public static byte[] EncodeToJPG(PixelImage texture) => texture.ToJpeg();

    /// <param name="format">Has no effect: a file is always read with its transparency.</param>
    public static bool TryLoad(string? path, [NotNullWhen(true)] out PixelImage? texture, PixelFormat format = PixelFormat.Rgba)
    {
        texture = null;
        try
        {
            if (File.Exists(path))
                texture = Create(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e.IsDiskFault() || e is InvalidDataException)
        {
            Utils.LogException(e, "Read texture");
        }

        return texture is not null;
    }

    public static void CacheLikeIconFor(string? alias, PixelImage icon) => Utils.InvokeGuarded(() =>
    {
        var path = ConstSettings.GetStorageIconPath(alias) ?? throw new ArgumentException("The alias names no icon file.");
        WholeFile.Write(path, EncodeToPNG(icon));
    }, "Save Icon.");

    /// <summary>Loads an image file as a picture. A file that cannot be read is deleted, so that it is fetched again.</summary>
    public static bool TryLoadSprite(string? path, [NotNullWhen(true)] out Picture? sprite)
    {
        sprite = null;
        if (!File.Exists(path))
            return false;

        if (TryLoad(path, out var texture))
        {
            sprite = Picture.FromPixels(Path.GetFileNameWithoutExtension(path), texture);
            return true;
        }

        Log.Error("Can't read content at " + path);
        Utils.InvokeGuarded(() => File.Delete(path), "Delete corrupted cache");
        return false;
    }

    public static bool TryLoadIconFor(string? alias, [NotNullWhen(true)] out Picture? sprite) =>
        TryLoadSprite(ConstSettings.GetStorageIconPath(alias), out sprite);
}
