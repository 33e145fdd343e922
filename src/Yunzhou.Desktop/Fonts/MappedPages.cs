using System.Runtime.InteropServices;

namespace Yunzhou.Desktop.Fonts;

/// <summary>Pages of a read-only file mapping: let go, they are read from the file again when next touched.</summary>
public static unsafe partial class MappedPages
{
    const int DontNeed = 4; // MADV_DONTNEED

    public static void LetGo(byte* start, long length)
    {
        if (!OperatingSystem.IsLinux() || length <= 0) return;
        long page = Environment.SystemPageSize;
        long first = ((long)start + page - 1) / page * page, end = ((long)start + length) / page * page;
        if (end <= first) return;
        try { _ = Madvise((nint)first, (nuint)(end - first), DontNeed); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Madvise(nint address, nuint length, int advice);
}
