using System.Runtime.InteropServices;

namespace Birthday.Desktop.Window;

/// <summary>The C library's memory, where pictures and textures live.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1, MapThresholdOption = -3;
    private const int LargeBlockBytes = 256 << 10, KeptBytes = 16 << 20;

    /// <summary>Left to itself, glibc keeps freed pictures for later, in a heap for each thread that rastered one.</summary>
    public static void GiveLargeBlocksBack()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)) return;

        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThresholdOption, LargeBlockBytes);
        // Software GL takes and frees megabytes of small blocks in every frame; those must not go back each time.
        set(TrimThresholdOption, KeptBytes);
    }
}
