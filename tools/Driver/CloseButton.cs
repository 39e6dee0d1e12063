using System.Runtime.InteropServices;

namespace FudgeLine.Driver;

/// <summary>
/// Asks a window to close, as a window manager does when the player clicks the close button in the window's frame. The
/// virtual display has no window manager, and xdotool can only destroy a window, which no program expects.
/// </summary>
internal static class CloseButton
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33, LongFormat = 32;

    public static void Click(string display, string window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new InvalidOperationException($"The display {display} cannot be opened.");
        try
        {
            var request = new XClientMessageEvent
            {
                Type = ClientMessage,
                Window = nuint.Parse(window),
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = LongFormat,
                Protocol = (nint)XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            if (XSendEvent(connection, request.Window, false, 0, ref request) == 0)
                throw new InvalidOperationException($"The request to close window {window} could not be sent.");
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nuint window, bool propagate, nint eventMask, ref XClientMessageEvent message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    /// <summary>The X library reads a whole event, of 24 longs, whatever its kind.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 24 * sizeof(long))]
    private struct XClientMessageEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
        public nint Protocol;
        public nint Time;
    }
}
