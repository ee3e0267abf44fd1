using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TruckRally.Desktop;

/// <summary>The picture that stands for the game in the title bar and the task bar.</summary>
static unsafe class WindowIcon
{
    // Exported from icon.svg beside it: the window must not wait for the SVG library to warm up.
    const string FileName = "icon.png";

    public static void GiveTo(SDL_Window* window)
    {
        if (PackedFiles.Locate(FileName) is not { } path)
            return;
        var format = SKBitmap.DecodeBounds(path).WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var pixels = SKBitmap.Decode(path, format);
        if (pixels is null)
            return;

        var icon = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
