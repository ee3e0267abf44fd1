using SkiaSharp;

namespace TruckRally.Desktop;

/// <summary>A way of getting Skia's drawing into a window.</summary>
interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>The graphics card's memory as its driver tells it, or else what draws.</summary>
    string GraphicsMemory { get; }

    /// <summary>Whether presenting a frame waits for the display's next refresh.</summary>
    bool WaitsForDisplay { get; }

    /// <summary>Makes the canvas to draw on; the one before it is gone.</summary>
    SKCanvas CanvasOfSize(int width, int height);

    void FinishDrawing();

    void Present();
}
