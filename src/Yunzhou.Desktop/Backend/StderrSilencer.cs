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
            int devNull = Open("/dev/null", 1);
            if (devNull < 0) return;
            saved = Dup(StderrFd);
            if (saved >= 0) Dup2(devNull, StderrFd);
            Close(devNull);
        }
        catch (DllNotFoundException) { saved = -1; }
        catch (EntryPointNotFoundException) { saved = -1; }
    }

    public void Dispose()
    {
        if (saved < 0) return;
        Dup2(saved, StderrFd);
        Close(saved);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int fd, int fd2);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
