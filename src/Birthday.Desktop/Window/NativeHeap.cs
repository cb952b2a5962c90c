using System.Runtime.InteropServices;

namespace Birthday.Desktop.Window;

/// <summary>The C library's memory, where pictures and textures live. Only glibc needs any of this.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1, MapThresholdOption = -3, MostHeapsOption = -8;
    // Software GL takes blocks of 64 KB for the work of each frame and frees them again; those stay in the heap. Anything
    // larger, chiefly a texture or a rastered picture, gets pages of its own, which go back whole when it is freed: among
    // blocks of many sizes that come and go, the heap would otherwise fray into gaps and grow from birthday to birthday.
    private const int LargeBlockBytes = 80 << 10, KeptBytes = 16 << 20, MostHeaps = 2;

    /// <summary>Left to itself, glibc keeps freed pictures for later, in a heap for each thread that rastered one.</summary>
    public static void GiveLargeBlocksBack()
    {
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set is null) return;

        set(MostHeapsOption, MostHeaps);
        set(MapThresholdOption, LargeBlockBytes);
        // Software GL takes and frees megabytes of small blocks in every frame; those must not go back each time.
        set(TrimThresholdOption, KeptBytes);
    }

    /// <summary>Gives back the gaps between blocks, which would otherwise grow from one birthday to the next.</summary>
    public static void GiveGapsBack()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null) trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address
            : 0;
}
