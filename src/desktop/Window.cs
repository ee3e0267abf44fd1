using SDL;
using static SDL.SDL3;

namespace TruckRally.Desktop;

/// <summary>The system would not give the game a window.</summary>
sealed class NoWindowException(string message) : Exception(message);

/// <summary>The game's window and the surface that is drawn on in it.</summary>
sealed unsafe class Window : IDisposable
{
    readonly SDL_Window* handle;
    readonly IWindowSurface surface;
    Painter? painter;

    public Window((int Width, int Height) size, bool fullscreen)
    {
        // The engine follows each finger itself; SDL must not echo touches as mouse clicks, nor signals as events.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        PreferX11WithoutWayland();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoWindowException($"{App.Name} needs a display, and there is none.");

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        OpenGlSurface.RequestFormat();
        handle = SDL_CreateWindow(App.Name, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null && OpenGlSurface.TryCreate(handle) is { } accelerated)
            surface = accelerated;
        else
        {
            if (handle is not null)
                SDL_DestroyWindow(handle);
            handle = SDL_CreateWindow(App.Name, size.Width, size.Height, flags);
            if (handle is null)
                throw new NoWindowException($"{App.Name} cannot open a window: {SDL_GetError()}");
            surface = new CpuSurface(handle);
        }

        SDL_SetWindowMinimumSize(handle, ScreenSizes.Smallest, ScreenSizes.Smallest);
        WindowIcon.GiveTo(handle);
        Refit();
    }

    /// <summary>
    /// Where an X display is named and a Wayland one is not, as under Xvfb, a container or a root shell, SDL is asked for
    /// X11 first. Trying Wayland there would gain nothing, and its library complains on the console of a missing
    /// XDG_RUNTIME_DIR. A driver that the user names wins, as does Wayland where it is named.
    /// </summary>
    static void PreferX11WithoutWayland()
    {
        if (!OperatingSystem.IsLinux() || IsSet("SDL_VIDEO_DRIVER") || IsSet("WAYLAND_DISPLAY") || !IsSet("DISPLAY"))
            return;
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8);
    }

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <summary>
    /// Shows a message in a box of its own, where there is a window system to show it; the box waits for its button.
    /// </summary>
    public static void TellWithoutWindow(string message)
    {
        PreferX11WithoutWayland();
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
            return;

        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, App.Name, message, null);
        SDL_Quit();
    }

    /// <summary>In pixels.</summary>
    public (int Width, int Height) Size { get; private set; }

    public Painter Painter => painter ??= new Painter(surface.CanvasOfSize(Size.Width, Size.Height));
    public string Renderer => surface.Name;
    public string GraphicsMemory => surface.GraphicsMemory;
    public bool WaitsForDisplay => surface.WaitsForDisplay;

    /// <summary>
    /// Whether typed text is reported. It is off while driving, where an input method would swallow the letter keys.
    /// </summary>
    public bool IsTakingText
    {
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <summary>Follows a change of the window's size or display.</summary>
    public void Refit()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        Size = (Math.Max(width, 1), Math.Max(height, 1));
        painter?.Dispose();
        painter = null;
    }

    public Vector2 ToScreenPoint(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(handle);
        return new Vector2(x * density, Size.Height - y * density);
    }

    public void FinishDrawing() => surface.FinishDrawing();

    public void Present() => surface.Present();

    public void Dispose()
    {
        painter?.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(handle);
    }
}
