using System.Runtime.InteropServices;

namespace Birthday.Tools.Bench;

/// <summary>The C library's heap, as glibc counts it; nothing elsewhere.</summary>
internal static partial class CHeap
{
    /// <summary>What the heap has from the system, its own areas and blocks of their own alike, and how much of it is free.</summary>
    public static (long Taken, long Free) Measure()
    {
        if (!OperatingSystem.IsLinux()) return (0, 0);
        try
        {
            var info = mallinfo2();
            return ((long)(info.arena + info.hblkhd), (long)info.fordblks);
        }
        catch (EntryPointNotFoundException)
        {
            return (0, 0);
        }
    }

    [LibraryImport("libc")]
    private static partial MallocInfo mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    private struct MallocInfo
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }
}
