/*
 * Turns the program's arguments into LaunchOptions and hands them to the play callback, whose
 * result becomes that of Run. Errors of syntax are caught before the command is invoked; its
 * action then checks the values one after another and stops at the first bad one. Both ways of
 * failing end in Refuse, so play is only reached with values that passed.
 */
using System.CommandLine;
using TruckRally.Content;

namespace TruckRally.Desktop;

/// <summary>What the flags have asked for.</summary>
sealed record LaunchOptions(
    string DataFolder, (int Width, int Height) Size, bool Fullscreen, string? Scene, DevicePlatform Device, bool Verbose);

/// <summary>The program's flags.</summary>
static class CommandLine
{
    const int BadUsage = 2;

    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "Where everything is stored.", HelpName = "DIR" };
        var size = new Option<string>("--size")
        {
            Description = "The window's size.",
            HelpName = "WxH",
            DefaultValueFactory = _ => "1280x720",
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
        var scene = new Option<string>("--scene") { Description = "The scene to start in, such as Level_0.", HelpName = "NAME" };
        var device = new Option<string>("--device")
        {
            Description = "The platform that the game believes it runs on.",
            HelpName = "android|iphone|desktop",
            DefaultValueFactory = _ => "android",
        };
        var verbose = new Option<bool>("--verbose") { Description = "Print the whole log, and frame times on exit." };

        var command = new RootCommand("A truck-racing game for young children.")
        {
            dataFolder, size, fullscreen, scene, device, verbose,
        };
        // Runs inside Invoke, once the arguments have parsed; the number it returns is what Invoke
        // returns.
        command.SetAction(given =>
        {
            if (!ScreenSizes.TryParse(given.GetValue(size), out var windowSize))
                return Refuse($"--size: \"{given.GetValue(size)}\" is not a size such as 1280x720.");
            if (PlatformNamed(given.GetValue(device)) is not { } platform)
                return Refuse($"--device: \"{given.GetValue(device)}\" is none of android, iphone and desktop.");
            // Without the flag the name is null, which skips the check and is handed on as null.
            if (given.GetValue(scene) is { } sceneName && !Catalog.CanStartIn(sceneName))
                return Refuse($"--scene: there is no scene \"{sceneName}\".");
            // A folder that does not exist yet is accepted. An empty name must be stopped here,
            // because Path.GetFullPath throws on it.
            if (given.GetValue(dataFolder) is { } folder && (folder.Length == 0 || File.Exists(folder)))
                return Refuse($"--data-dir: \"{folder}\" is not a folder.");

            // A relative folder is resolved here, against the directory that the program was
            // started in.
            return play(new LaunchOptions(
                Path.GetFullPath(given.GetValue(dataFolder) ?? DefaultDataFolder()),
                windowSize,
                given.GetValue(fullscreen),
                given.GetValue(scene),
                platform,
                given.GetValue(verbose)));
        });

        var parsed = command.Parse(args);
        // Only the first error is reported. A null timeout keeps the library from handling Ctrl+C
        // and termination signals itself, so they act on the running game as the system has it.
        return parsed.Errors is [var error, ..]
            ? Refuse(error.Message)
            : parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// Ignores case, so "iPhone" gives IPhone; null and unknown names give null, which the caller
    /// refuses.
    /// </summary>
    static DevicePlatform? PlatformNamed(string? name) => name?.ToLowerInvariant() switch
    {
        "android" => DevicePlatform.Android,
        "iphone" => DevicePlatform.IPhone,
        "desktop" => DevicePlatform.Desktop,
        _ => null,
    };

    /// <summary>
    /// DoNotVerify gives the path even where the system's folder does not exist yet. Without it the
    /// answer could be empty, and the data would land in "TruckRally" under the current directory.
    /// </summary>
    static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "TruckRally");

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return BadUsage;
    }
}
