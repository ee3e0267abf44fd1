/*
 * Owns the window, the speaker and the main loop, and answers the engine's questions about the
 * machine. RunUntilQuit paces each frame, handles the waiting events, steps the game through
 * GameLoop and then presents the picture, until Quit sets a flag. While the window is minimized
 * the loop only waits for events. A timer on another thread shares just the isOnline field with
 * the loop.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;
using SDL;
using static SDL.SDL3;

namespace TruckRally.Desktop;

/// <summary>Runs the engine in a window.</summary>
sealed unsafe class DesktopHost : IHost, IDisposable
{
    const int BackgroundWaitMs = 200;
    const int NetworkCheckMs = 2000;

    // A paused game that nobody touches is drawn only now and then.
    const int FramesUntilResting = 180;
    /// <summary>
    /// At sixty frames a second this leaves four draws a second.
    /// </summary>
    const int FramesPerRestingDraw = 15;

    readonly LaunchOptions options;
    readonly Window window;
    /// <summary>
    /// Null when no sound device opened; the game then runs silently.
    /// </summary>
    readonly Speaker? speaker;
    readonly Timer networkCheck;
    volatile bool quitting;
    /// <summary>
    /// Written by the timer's thread and read by the game's, hence volatile.
    /// </summary>
    volatile bool isOnline;
    bool inBackground;
    /// <summary>
    /// Grows only while the sound is paused, and any event sets it back to zero.
    /// </summary>
    int framesSinceEvent;

    public DesktopHost(LaunchOptions options)
    {
        this.options = options;
        window = new Window(options.Size, options.Fullscreen);
        speaker = Desktop.Speaker.TryOpen();

        // Asking the system takes milliseconds, and the game may ask every frame: a timer asks on another thread.
        CheckNetwork(null);
        // The timer first fires after a whole interval, so the direct call before it is what gives
        // the first frames an answer.
        networkCheck = new Timer(CheckNetwork, null, NetworkCheckMs, NetworkCheckMs);
    }

    public string DataFolder => options.DataFolder;
    public DevicePlatform Platform => options.Device;
    public (int Width, int Height) ScreenSize => window.Size;
    public Rect SafeArea => new(0, 0, window.Size.Width, window.Size.Height);
    public DateTimeOffset Now => DateTimeOffset.Now;
    public int RandomSeed { get; } = Random.Shared.Next();
    /// <summary>
    /// Asked for once and then kept, so a change of the system's language shows only at the next
    /// start.
    /// </summary>
    public string Locale => field ??= PreferredLocale();
    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }
    public string GraphicsMemory => window.GraphicsMemory;
    public ISpeaker? Speaker => speaker;

    public bool IsOnline => isOnline;

    public FrameTimes RunUntilQuit()
    {
        Log.Info($"Drawing with {window.Renderer}; sound is {(speaker is null ? "off, as no device opened" : "on")}.");
        var pacer = new FramePacer();
        var times = new FrameTimes();
        while (!quitting)
        {
            if (inBackground)
            {
                // The null leaves the event in the queue for HandleEvents to take. The timeout
                // lets the loop look at the quitting flag again even if nothing happens.
                SDL_WaitEventTimeout(null, BackgroundWaitMs);
                HandleEvents();
                // Otherwise the whole time in the background would count as late frames and reach
                // the game as one huge step.
                pacer.Restart();
                continue;
            }

            var elapsed = pacer.WaitForNextFrame();
            var start = Stopwatch.GetTimestamp();
            // Comes before the test for resting, so that a touch is answered with a drawn frame at
            // once.
            HandleEvents();

            // Frames 1 to 180 after the last event are drawn, 181 to 194 are not, 195 is, and then
            // every fifteenth. The count stands on the right of && so that it does not advance in
            // a running game.
            var resting = SoundListener.Paused
                && ++framesSinceEvent > FramesUntilResting && framesSinceEvent % FramesPerRestingDraw != 0;
            // A resting frame still steps the game by the full time; it only gets no painter, and
            // is neither presented nor counted in the times.
            GameLoop.RunFrame(elapsed, resting ? null : window.Painter);
            window.IsTakingText = Input.IsTyping;
            if (resting)
                continue;

            window.FinishDrawing();
            var beforePresenting = Stopwatch.GetElapsedTime(start);
            window.Present();

            // Waiting for the display is no work, but a software renderer does most of its work when presenting.
            times.Add(window.WaitsForDisplay ? beforePresenting : Stopwatch.GetElapsedTime(start));
        }

        return times;
    }

    /// <summary>
    /// Warnings and errors are printed even without --verbose, and go to the error stream.
    /// </summary>
    public void Print(LogLevel level, string line)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{(level == LogLevel.Error ? "error" : "warning")}: {line}");
        else if (options.Verbose)
            Console.WriteLine(line);
    }

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    /// <summary>
    /// Only sets the flag: the frame under way is finished before the loop ends.
    /// </summary>
    public void Quit() => quitting = true;

    public void Tidy() => Housekeeping.Tidy();

    public void Dispose()
    {
        networkCheck.Dispose();
        speaker?.Dispose();
        window.Dispose();
        // Shuts down the whole library, so the speaker and the window have to be released first.
        SDL_Quit();
    }

    /// <summary>
    /// Runs once on the constructor's thread, then on the timer's.
    /// </summary>
    void CheckNetwork(object? state)
    {
        try
        {
            isOnline = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // The last answer stands.
        }
    }

    static string PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "";
        // The first locale is the most preferred one. "en" with "GB" gives "en-GB", and "de"
        // without a country stays "de".
        var (language, country) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
        return country is null ? language ?? "" : $"{language}-{country}";
    }

    /// <summary>
    /// Empties the queue, so several events may be handled before one frame.
    /// </summary>
    void HandleEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            framesSinceEvent = 0;
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                    window.Refit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetInBackground(true);
                    break;
                // Maximizing also brings a minimized window back, so it counts as a return.
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetInBackground(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    GameLoop.SetFocused(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    InputEvents.Report(happened, window);
                    break;
            }
        }
    }

    void SetInBackground(bool value)
    {
        // Passes on changes only: maximizing a window that was already visible tells the game
        // nothing.
        if (inBackground == value)
            return;
        inBackground = value;
        GameLoop.SetInBackground(value);
    }
}
