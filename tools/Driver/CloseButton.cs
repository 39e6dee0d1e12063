using System.Runtime.InteropServices;

namespace FudgeLine.Driver;

/// <summary>
/// Asks a window to close, as a window manager does when the player clicks the close button in the window's frame. xdotool
/// can only destroy a window, which no program expects.
/// </summary>
internal static class CloseButton
{
    private const int ClientMessage = 33, LongFormat = 32;

    public static void Click(string display, string window)
    {
        using var connection = new XConnection(display);
        var request = new XClientMessageEvent
        {
            Type = ClientMessage,
            Window = nuint.Parse(window),
            MessageType = connection.Atom("WM_PROTOCOLS"),
            Format = LongFormat,
            Protocol = (nint)connection.Atom("WM_DELETE_WINDOW"),
        };
        if (XSendEvent(connection.Handle, request.Window, false, 0, ref request) == 0)
            throw new InvalidOperationException($"The request to close window {window} could not be sent.");
    }

    [DllImport(XConnection.Library)]
    private static extern int XSendEvent(nint display, nuint window, bool propagate, nint eventMask, ref XClientMessageEvent message);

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
