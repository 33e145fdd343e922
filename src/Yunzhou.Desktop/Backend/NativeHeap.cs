using System.Runtime.InteropServices;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// The C heap under raylib and the software renderer. Decoded images and texture copies are megabytes each; the
/// C library would raise its threshold for giving such blocks their own pages after the first is freed, and then
/// keep every later one in its heap after use, so a tour of the scenes would leave tens of megabytes held. A fixed
/// threshold keeps big blocks on their own pages (returned as soon as they are freed), and after a scene change the
/// heap hands its free tops back.
/// </summary>
public static partial class NativeHeap
{
    const int MmapThreshold = -3; // M_MMAP_THRESHOLD
    const int BigBlock = 256 * 1024;

    /// <summary>Call once at start-up, before the window and the decoders allocate.</summary>
    public static void KeepBigBlocksApart()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { Mallopt(MmapThreshold, BigBlock); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>Gives the heap's unused memory back to the system.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { MallocTrim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int param, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
