using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace TruckRally.Desktop;

/// <summary>Asks the OpenGL driver of the current context how much memory its card has, in the ways that drivers tell it.</summary>
static unsafe class GraphicsMemory
{
    const uint DedicatedKilobytesNvx = 0x9047;
    const uint FreeTextureKilobytesAti = 0x87FC;
    const int VideoMegabytesMesa = 0x8187;
    const int KilobytesPerMegabyte = 1024;

    /// <summary>For example "8192 MB"; null when the driver does not say.</summary>
    public static string? Ask(SDL_Window* window)
    {
        if (SDL_GL_ExtensionSupported("GL_NVX_gpu_memory_info") && Integer(DedicatedKilobytesNvx) is > 0 and var dedicated)
            return $"{dedicated / KilobytesPerMegabyte} MB";

        // This extension tells only what is free, but that is still the best that such a card says.
        if (SDL_GL_ExtensionSupported("GL_ATI_meminfo") && Integer(FreeTextureKilobytesAti) is > 0 and var free)
            return $"{free / KilobytesPerMegabyte} MB free";

        return MesaMegabytes(window) is > 0 and var video ? $"{video} MB" : null;
    }

    static int Integer(uint name)
    {
        var glGetIntegerv = (delegate* unmanaged<uint, int*, void>)SDL_GL_GetProcAddress("glGetIntegerv"u8);
        if (glGetIntegerv is null)
            return 0;

        // Some of these fill four numbers, of which the first is the one asked for.
        var values = stackalloc int[4];
        glGetIntegerv(name, values);
        return values[0];
    }

    // Mesa's drivers tell it through GLX. Only ask when the context is a GLX one, as SDL may have made an EGL one instead.
    static uint MesaMegabytes(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libGL.so.1", out var library))
            return 0;

        try
        {
            if (!NativeLibrary.TryGetExport(library, "glXGetCurrentContext", out var getContext)
                || ((delegate* unmanaged<nint>)getContext)() == 0
                || !NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out var getDisplay)
                || !NativeLibrary.TryGetExport(library, "glXQueryExtensionsString", out var getExtensions)
                || !NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out var getAddress))
            {
                return 0;
            }

            var display = ((delegate* unmanaged<nint>)getDisplay)();
            var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
            var extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)getExtensions)(display, screen)) ?? "";
            if (!extensions.Split(' ').Contains("GLX_MESA_query_renderer"))
                return 0;

            var name = Marshal.StringToCoTaskMemUTF8("glXQueryCurrentRendererIntegerMESA");
            try
            {
                var query = (delegate* unmanaged<int, uint*, int>)((delegate* unmanaged<nint, nint>)getAddress)(name);
                uint megabytes = 0;
                return query is not null && query(VideoMegabytesMesa, &megabytes) != 0 ? megabytes : 0;
            }
            finally
            {
                Marshal.FreeCoTaskMem(name);
            }
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }
}
