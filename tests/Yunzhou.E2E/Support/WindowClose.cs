using System.Runtime.InteropServices;

namespace Yunzhou.E2E.Support;

/// <summary>
/// Asks a window to close the way a window manager's close button does: the WM_DELETE_WINDOW message of the
/// WM_PROTOCOLS client message. Xvfb runs no window manager, so the test sends it itself.
/// </summary>
public static partial class WindowClose
{
    const string X11 = "libX11.so.6";
    const int ClientMessage = 33;

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XSendEvent(IntPtr display, ulong window, int propagate, long mask, long[] xevent);

    [LibraryImport(X11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);

    public static void Request(string display, ulong window)
    {
        var d = XOpenDisplay(display);
        if (d == IntPtr.Zero) throw new InvalidOperationException($"cannot open display {display}");
        try
        {
            // XClientMessageEvent laid out as the longs of an XEvent: type, serial, send_event, display, window,
            // message_type, format, then data.l[0] (the protocol) and data.l[1] (the time).
            var ev = new long[24];
            ev[0] = ClientMessage;
            ev[2] = 1;
            ev[3] = d;
            ev[4] = (long)window;
            ev[5] = (long)XInternAtom(d, "WM_PROTOCOLS", 0);
            ev[6] = 32;
            ev[7] = (long)XInternAtom(d, "WM_DELETE_WINDOW", 0);
            if (XSendEvent(d, window, 0, 0, ev) == 0) throw new InvalidOperationException("the close request was not sent");
            XFlush(d);
        }
        finally { XCloseDisplay(d); }
    }
}
