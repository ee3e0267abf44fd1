using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TruckRally.Desktop;

/// <summary>Skia drawing straight into the window's OpenGL frame buffer.</summary>
sealed unsafe class OpenGlSurface : IWindowSurface
{
    // Nothing is drawn that needs a stencil, and a software renderer is much quicker without one.
    const int StencilBits = 0;
    const uint GlRgba8 = 0x8058;
    const uint GlRenderer = 0x1F01;
    const int GlyphSheetBytes = 4 << 20;
    const int UnusedTextureLifeMs = 200;
    const string RendererSettings = "renderer.env";

    readonly SDL_Window* window;
    readonly SDL_GLContextState* glContext;
    readonly GRContext skia;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    OpenGlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext skia)
    {
        this.window = window;
        this.glContext = glContext;
        this.skia = skia;
        var glGetString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"u8);
        var renderer = Marshal.PtrToStringUTF8(glGetString(GlRenderer)) ?? "";
        Name = $"OpenGL on {renderer}";
        GraphicsMemory = Desktop.GraphicsMemory.Ask(window) ?? renderer;
    }

    public string Name { get; }
    public string GraphicsMemory { get; }
    public bool WaitsForDisplay { get; private set; }

    /// <summary>Must be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SetRendererSettings();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
    }

    /// <summary>The lines NAME=VALUE of <c>renderer.env</c>, which scripts that start the game read too.</summary>
    static void SetRendererSettings()
    {
        using var file = typeof(OpenGlSurface).Assembly.GetManifestResourceStream(RendererSettings)
            ?? throw new InvalidOperationException($"The game was built without {RendererSettings}.");
        using var lines = new StreamReader(file);
        while (lines.ReadLine() is { } line)
        {
            if (!line.StartsWith('#') && line.Split('=', 2) is [var name, var value])
                SDL_setenv_unsafe(name, value, overwrite: 1);
        }
    }

    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;

        // GLX hands out an address for any name at all, and Skia would go on to call the EGL ones.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        var options = new GRContextOptions { AvoidStencilBuffers = true, GlyphCacheTextureMaximumBytes = GlyphSheetBytes };
        if (functions is not null && GRContext.CreateGl(functions, options) is { } skia)
            return new OpenGlSurface(window, glContext, skia);

        SDL_GL_DestroyContext(glContext);
        return null;
    }

    public SKCanvas CanvasOfSize(int width, int height)
    {
        // Waiting for a display that refreshes out of step with the game would make it stutter.
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        var refreshesPerFrame = mode is null ? 0 : mode->refresh_rate * Clock.FrameLength;
        var inStep = refreshesPerFrame > 0.5 && Math.Abs(refreshesPerFrame - Math.Round(refreshesPerFrame)) < 0.02;
        WaitsForDisplay = SDL_GL_SetSwapInterval(inStep ? 1 : 0) && inStep;

        ReleaseSurface();
        target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface.Canvas;
    }

    public void FinishDrawing() => skia.Flush();

    public void Present()
    {
        SDL_GL_SwapWindow(window);

        // A texture is quickly made again from its raster, and without a graphics card it is a second copy in the same memory.
        skia.PurgeUnusedResources(UnusedTextureLifeMs);
    }

    public void Dispose()
    {
        ReleaseSurface();
        skia.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
