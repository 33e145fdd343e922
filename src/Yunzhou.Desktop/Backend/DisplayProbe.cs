using System.Runtime.InteropServices;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// Asks the X server whether a window can be opened before raylib tries: when its window library fails to
/// start (no DISPLAY, an unreachable one), raylib's InitWindow takes the whole process down. The probe's
/// connection stays open until the window is up, since an X server left without clients resets itself and
/// refuses connections for a moment.
/// </summary>
public sealed unsafe class DisplayProbe : IDisposable
{
    readonly nint library, connection;
    readonly delegate* unmanaged<nint, int> close;

    DisplayProbe(nint library, nint connection, delegate* unmanaged<nint, int> close)
    {
        this.library = library;
        this.connection = connection;
        this.close = close;
    }

    /// <summary>An open connection to the display, or null with why there is none.</summary>
    public static DisplayProbe? Connect(out string? whyNot)
    {
        whyNot = null;
        if (!OperatingSystem.IsLinux()) return new DisplayProbe(0, 0, null);
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            whyNot = "the DISPLAY environment variable is not set";
            return null;
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            whyNot = "the X client library libX11.so.6 is missing (Debian package libx11-6)";
            return null;
        }
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        nint connection = open(0);
        if (connection == 0)
        {
            NativeLibrary.Free(x11);
            whyNot = $"the X display \"{display}\" cannot be opened";
            return null;
        }
        return new DisplayProbe(x11, connection, close);
    }

    public void Dispose()
    {
        if (connection != 0) close(connection);
        if (library != 0) NativeLibrary.Free(library);
    }
}
