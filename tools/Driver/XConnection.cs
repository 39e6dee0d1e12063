using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FudgeLine.Driver;

/// <summary>A connection of this process's own to an X display, for what xdotool cannot do or does wrong.</summary>
internal sealed unsafe class XConnection : IDisposable
{
    internal const string Library = "libX11.so.6";

    /// <summary>
    /// Xlib's own handler of a refused request ends the whole process, and with it every test that runs beside the one whose
    /// game closed its window a moment before the request. Here a refused request only makes the call that sent it fail.
    /// </summary>
    static XConnection() => XSetErrorHandler(&Refused);

    public XConnection(string display)
    {
        Handle = XOpenDisplay(display);
        if (Handle == 0)
            throw new InvalidOperationException($"The display {display} cannot be opened.");
    }

    public nint Handle { get; }

    public nuint Atom(string name) => XInternAtom(Handle, name, false);

    /// <summary>
    /// The inside of a window, on the screen. A window manager puts each window into a frame of its own, and xdotool, which
    /// adds the window's place within its frame to the frame's place once more, puts it too low by the title bar.
    /// </summary>
    public SKRectI AreaOf(nuint window)
    {
        if (XGetGeometry(Handle, window, out var root, out _, out _, out var width, out var height, out _, out _) == 0
            || XTranslateCoordinates(Handle, window, root, 0, 0, out var left, out var top, out _) == 0)
            throw new InvalidOperationException($"Window {window} is gone.");
        return SKRectI.Create(left, top, (int)width, (int)height);
    }

    public void Dispose() => XCloseDisplay(Handle);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Refused(nint display, nint error) => 0;

    [DllImport(Library)]
    private static extern nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern int XGetGeometry(
        nint display, nuint drawable, out nuint root, out int x, out int y, out uint width, out uint height, out uint border,
        out uint depth);

    [DllImport(Library)]
    private static extern int XTranslateCoordinates(
        nint display, nuint from, nuint to, int x, int y, out int toX, out int toY, out nuint child);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
