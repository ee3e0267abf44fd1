namespace TruckRally.Engine;

/// <summary>
/// The engine's only way to the outside. A host also drives it: it feeds <see cref="Input"/> and calls <see cref="GameLoop"/>.
/// </summary>
public interface IHost
{
    /// <summary>The folder in which everything is stored.</summary>
    string DataFolder { get; }

    DevicePlatform Platform { get; }

    /// <summary>The operating system under the program, by which a desktop build finds its own folders.</summary>
    ComputerSystem ComputerSystem => ComputerSystems.Running;

    /// <summary>The size of the picture in pixels.</summary>
    (int Width, int Height) ScreenSize { get; }

    /// <summary>The part of the screen, in pixels, that no notch or rounded corner cuts into.</summary>
    Rect SafeArea { get; }

    /// <summary>The local date and time.</summary>
    DateTimeOffset Now { get; }

    int RandomSeed { get; }

    /// <summary>The user's language as a tag such as "en-GB"; empty when it is not known.</summary>
    string Locale { get; }

    bool IsOnline { get; }

    /// <summary>Whether the connection is one that is paid for by the byte.</summary>
    bool IsOnMobileData => false;

    string Clipboard { get; set; }

    /// <summary>The graphics card's memory as its driver tells it, or else the renderer's name; empty when nothing tells.</summary>
    string GraphicsMemory => "";

    /// <summary>
    /// Whether the launch compiles our code ahead, on other threads, for the first frames (see <see cref="CodeWarmUp"/>).
    /// </summary>
    bool CompilesAhead => true;

    /// <summary>
    /// Called where a pause goes unseen: once the launch is done, before the first frame, and in the frame in which the
    /// next scene wakes while the cover hides the switch whole. A host may collect garbage and give memory back here.
    /// </summary>
    void Tidy()
    {
    }

    /// <summary>Where sound goes; null without a sound device.</summary>
    ISpeaker? Speaker { get; }

    /// <summary>Shows a log line to whoever watches the program run.</summary>
    void Print(LogLevel level, string line);

    void OpenLink(Uri address);

    /// <summary>Ends the program after this frame.</summary>
    void Quit();
}

/// <summary>The kind of device that the engine reports to the game.</summary>
public enum DevicePlatform { Android, IPhone, Desktop }

/// <summary>The operating system of a computer; every Unix but macOS counts as Linux.</summary>
public enum ComputerSystem { Linux, MacOS, Windows }

public static class ComputerSystems
{
    /// <summary>The system that this process runs on.</summary>
    public static ComputerSystem Running { get; } =
        OperatingSystem.IsWindows() ? ComputerSystem.Windows : OperatingSystem.IsMacOS() ? ComputerSystem.MacOS : ComputerSystem.Linux;
}
