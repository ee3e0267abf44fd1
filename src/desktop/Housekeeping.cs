using System.Runtime.InteropServices;

namespace TruckRally.Desktop;

/// <summary>Gives memory back to the system between scenes, while the screen is still dark and a pause goes unseen.</summary>
static unsafe class Housekeeping
{
    const int MmapThresholdOption = -3;
    const int LargeBlockBytes = 512 << 10;

    // The last scene's tune is the largest thing to free, and it plays until the new scene has started its own.
    const float UntilMusicHasChanged = 0.12f;

    public static void Start()
    {
        // Left to itself, the GNU allocator learns to keep picture-sized blocks on its heap, and never returns the holes.
        if (NativeFunction("mallopt") is var mallopt and not 0)
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThresholdOption, LargeBlockBytes);
        var trim = NativeFunction("malloc_trim");

        Stage.SceneLoaded += _ => Tweens.After(UntilMusicHasChanged, () =>
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            if (trim != 0)
                ((delegate* unmanaged<nuint, int>)trim)(0);
        });
    }

    static nint NativeFunction(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
