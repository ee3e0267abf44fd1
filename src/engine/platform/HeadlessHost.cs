using System.Diagnostics;
using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>A host without a window: time moves when it is stepped, and everything about the device can be set.</summary>
public sealed class HeadlessHost(string dataFolder) : IHost
{
    Rect? safeArea;

    public string DataFolder => dataFolder;
    public DevicePlatform Platform { get; set; }
    public ComputerSystem ComputerSystem { get; set; } = ComputerSystems.Running;
    public (int Width, int Height) ScreenSize { get; set; } = (1280, 720);
    public Rect SafeArea { get => safeArea ?? new Rect(0, 0, ScreenSize.Width, ScreenSize.Height); set => safeArea = value; }
    public DateTimeOffset Now { get; set; } = new(new DateTime(2026, 6, 15, 12, 0, 0, DateTimeKind.Local));
    public int RandomSeed { get; init; } = 1;
    public string Locale { get; set; } = "en-US";
    public bool IsOnline { get; set; } = true;
    public bool IsOnMobileData { get; set; }
    public string Clipboard { get; set; } = "";
    public string GraphicsMemory { get; set; } = "";
    public ISpeaker? Speaker { get; set; }
    public List<Uri> OpenedLinks { get; } = [];
    public bool WantsToQuit { get; private set; }

    /// <summary>
    /// Off by default: the checks launch the game again and again, many side by side in one process, where compiling
    /// all ahead would cost each launch more of the processor than the launch itself. On, a launch compiles as the
    /// window's does.
    /// </summary>
    public bool CompilesAhead { get; set; }

    /// <summary>
    /// What <see cref="IHost.Tidy"/> does; nothing by default, as a collection would stop every game that runs beside
    /// this one in the process.
    /// </summary>
    public Action? Tidying { get; set; }

    /// <summary>How long the stepped clock stands still for a silent server before the frames go on without it.</summary>
    public TimeSpan NetworkPatience { get; set; } = TimeSpan.FromSeconds(4);

    /// <summary>Told after each frame how long its work took; waiting for the network is not counted.</summary>
    public Action<TimeSpan>? FrameRun { get; set; }

    /// <summary>Runs one frame without drawing it.</summary>
    public void Step()
    {
        Download.WaitForAnswers(NetworkPatience);
        MainThread.WaitForOffloaded();
        Now += TimeSpan.FromSeconds(Clock.FrameLength);
        var start = Stopwatch.GetTimestamp();
        GameLoop.RunFrame(Clock.FrameLength, painter: null);
        FrameRun?.Invoke(Stopwatch.GetElapsedTime(start));
    }

    /// <summary>Draws the screen as it is now, on the CPU.</summary>
    public Screenshot Capture()
    {
        var bitmap = new SKBitmap(ScreenSize.Width, ScreenSize.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(canvas);
        GameLoop.Draw(painter);
        return new Screenshot(bitmap);
    }

    void IHost.Print(LogLevel level, string line)
    {
        // Nobody watches a headless run; its owner listens to Log.Written.
    }

    void IHost.OpenLink(Uri address) => OpenedLinks.Add(address);

    void IHost.Tidy() => Tidying?.Invoke();

    void IHost.Quit() => WantsToQuit = true;
}
