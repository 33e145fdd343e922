using System.Runtime.InteropServices;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// Asks the X server whether a window can be opened before raylib tries: when its window library fails to
/// start (no DISPLAY, an unreachable one), raylib's InitWindow takes the whole process down.
/// </summary>
public static unsafe class DisplayProbe
{
    /// <summary>Null when a display can be opened, else why not.</summary>
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return "the DISPLAY environment variable is not set";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return "the X client library libX11.so.6 is missing (Debian package libx11-6)";
        try
        {
            var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            nint connection = open(0);
            if (connection == 0) return $"the X display \"{display}\" cannot be opened";
            close(connection);
            return null;
        }
        finally { NativeLibrary.Free(x11); }
    }
}
