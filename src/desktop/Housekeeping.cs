using System.Runtime.InteropServices;

namespace TruckRally.Desktop;

/// <summary>
/// Gives memory back to the system where a pause goes unseen: before the first frame, and under the cover of a switch.
/// </summary>
static unsafe class Housekeeping
{
    const int MmapThresholdOption = -3;
    const int LargeBlockBytes = 512 << 10;

    static nint trim;

    public static void Start()
    {
        // Left to itself, the GNU allocator learns to keep picture-sized blocks on its heap, and never returns the holes.
        if (NativeFunction("mallopt") is var mallopt and not 0)
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThresholdOption, LargeBlockBytes);
        trim = NativeFunction("malloc_trim");
    }

    /// <inheritdoc cref="IHost.Tidy"/>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (trim != 0)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint NativeFunction(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
