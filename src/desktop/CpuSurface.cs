/*
 * Gives Skia a bitmap to draw into and copies it to the window's own surface. CanvasOfSize has to
 * come first and replaces all three buffers; after that each frame is drawn, blitted by
 * FinishDrawing and shown by Present.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TruckRally.Desktop;

/// <summary>Skia drawing into memory that is then copied to the window: slow, but it needs no OpenGL.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    SKBitmap? bitmap;
    SKCanvas? canvas;
    SDL_Surface* pixels;

    public string Name => "the processor, as OpenGL is not available";
    public string GraphicsMemory => "none, drawn by the processor";
    public bool WaitsForDisplay => false;

    public SKCanvas CanvasOfSize(int width, int height)
    {
        Dispose();
        bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        // Borrows the bitmap's memory instead of copying it, so the bitmap must outlive this
        // surface.
        pixels = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        return canvas = new SKCanvas(bitmap);
    }

    /// <summary>
    /// Asks for the window's surface each time, since resizing the window invalidates the old one.
    /// </summary>
    public void FinishDrawing() => SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);

    public void Present() => SDL_UpdateWindowSurface(window);

    public void Dispose()
    {
        // Goes before the bitmap whose pixels it points into; on the first CanvasOfSize it is
        // null, which SDL ignores.
        SDL_DestroySurface(pixels);
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
