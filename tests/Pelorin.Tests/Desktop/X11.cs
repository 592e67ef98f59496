/*
 * Opens its own short-lived connection to the X server and sends one WM_PROTOCOLS client message
 * that carries WM_DELETE_WINDOW to a given window. The struct mirrors the native event layout,
 * because Xlib receives it by reference. The message is only a request: the program that owns the
 * window decides how to end, so callers must wait for that themselves.
 */
using System.Runtime.InteropServices;

namespace Pelorin.Tests.Desktop;

/// <summary>Just enough of Xlib to ask a window to close the way a window manager's close button does.</summary>
static partial class X11
{
    const string Lib = "libX11.so.6";
    const int ClientMessage = 33;

    [StructLayout(LayoutKind.Sequential, Size = 192)] // the size of any XEvent
    struct XClientMessageEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
        /// <summary>
        /// These stand for the five C longs of the event's data, which is how the payload is read
        /// when Format is 32.
        /// </summary>
        public nint L0, L1, L2, L3, L4;
    }

    [LibraryImport(Lib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Lib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Lib)]
    private static partial int XSendEvent(nint display, nint window, int propagate, nint mask, ref XClientMessageEvent e);

    [LibraryImport(Lib)]
    private static partial int XFlush(nint display);

    [LibraryImport(Lib)]
    private static partial int XCloseDisplay(nint display);

    /// <summary>Sends WM_DELETE_WINDOW to the window, as a click on its close button would.</summary>
    public static void RequestClose(string display, long window)
    {
        var d = XOpenDisplay(display);
        if (d == 0)
            throw new InvalidOperationException($"cannot open display {display}");
        try
        {
            var e = new XClientMessageEvent
            {
                Type = ClientMessage,
                Window = (nint)window,
                MessageType = XInternAtom(d, "WM_PROTOCOLS", 0),
                Format = 32,
                L0 = XInternAtom(d, "WM_DELETE_WINDOW", 0),
            };
            // With an empty event mask and no propagation, X delivers the event to the client that
            // created the window.
            XSendEvent(d, (nint)window, 0, 0, ref e);
            // XSendEvent only queues the request in the client's buffer; flushing hands it to the
            // server.
            XFlush(d);
        }
        finally
        {
            XCloseDisplay(d);
        }
    }
}
