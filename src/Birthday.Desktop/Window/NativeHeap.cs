using System.Runtime.InteropServices;

namespace Birthday.Desktop.Window;

/// <summary>The C library's memory, where pictures and textures live.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 256 * 1024;

    /// <summary>Left to itself, glibc keeps freed pictures for later, in a heap for each thread that rastered one.</summary>
    public static void GiveLargeBlocksBack()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
        {
            ((delegate* unmanaged<int, int, int>)set)(MapThresholdOption, LargeBlockBytes);
        }
    }
}
