using System.Runtime.InteropServices;

namespace TruckRally.Desktop;

/// <summary>
/// On Windows the game is a windowed program, so that a double click opens no console beside it. Started from a
/// terminal, it writes its log to that terminal's console all the same.
/// </summary>
static partial class ParentConsole
{
    const int StandardOutput = -11;
    const int StandardError = -12;
    const uint AttachParentProcess = uint.MaxValue;
    const uint GenericReadWrite = 0x80000000 | 0x40000000;
    const uint ShareReadWrite = 0x1 | 0x2;
    const uint OpenExisting = 3;
    const uint FileTypeUnknown = 0;

    /// <summary>
    /// Joins the console of the process that started the game, for output that goes nowhere else: output sent to a file
    /// or a pipe stays there. To be called before anything is written, so that the console's writers take the new handles.
    /// </summary>
    public static void Join()
    {
        if (!OperatingSystem.IsWindows())
            return;
        var missing = new[] { StandardOutput, StandardError }.Where(stream => !IsOpen(stream)).ToArray();
        if (missing.Length == 0)
            return;
        // A process that has a console already is refused, and keeps the one it has. Started by a double click, there is
        // no console at all, and the output goes nowhere, as it should.
        AttachConsole(AttachParentProcess);
        foreach (var stream in missing)
        {
            var console = CreateFileW("CONOUT$", GenericReadWrite, ShareReadWrite, 0, OpenExisting, 0, 0);
            if (console == -1)
                return;
            SetStdHandle(stream, console);
        }
    }

    static bool IsOpen(int stream) => GetStdHandle(stream) is var handle && handle != 0 && handle != -1
        && GetFileType(handle) != FileTypeUnknown;

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security, uint creation, uint flags,
        nint template);
}
