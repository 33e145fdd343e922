using System.Runtime.InteropServices;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// Points the process's stderr at /dev/null for a moment. The sound library prints dozens of lines on a
/// machine without a sound card; the game reports that case in one line of its own instead.
/// </summary>
public sealed partial class StderrSilencer : IDisposable
{
    const int StderrFd = 2;
    readonly int saved = -1;

    public StderrSilencer()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            int devNull = open("/dev/null", 1);
            if (devNull < 0) return;
            saved = dup(StderrFd);
            if (saved >= 0) dup2(devNull, StderrFd);
            close(devNull);
        }
        catch (DllNotFoundException) { saved = -1; }
        catch (EntryPointNotFoundException) { saved = -1; }
    }

    public void Dispose()
    {
        if (saved < 0) return;
        dup2(saved, StderrFd);
        close(saved);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int dup(int fd);

    [LibraryImport("libc")]
    private static partial int dup2(int fd, int fd2);

    [LibraryImport("libc")]
    private static partial int close(int fd);
}
