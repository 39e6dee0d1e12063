using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace FudgeLine.Desktop;

/// <summary>Drops the second copy of a button change that the X server sends twice, before SDL makes an event of it.</summary>
/// <remarks>
/// Other window systems send no such copy. SDL's events cannot tell the copy from a real click: it stamps them when it reads
/// them, so a click and its copy, or the two clicks of a double click, that come in one read look alike, and it gives the
/// same mouse for all of them. The server's own events name the device that each came through, and the time it happened.
/// </remarks>
internal static unsafe partial class ClickEchoHook
{
    private const string Library = "libX11.so.6";

    /// <summary>The kind of event that an extension of the server sends, and the input extension's kinds for buttons.</summary>
    private const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5;

    /// <summary>The wheel's notches come as buttons too, and twice, but SDL makes one notch of the two by itself.</summary>
    private const int FirstWheelButton = 4, LastWheelButton = 7;

    private static readonly ClickEchoes Echoes = new();
    private static int inputExtension;

    /// <summary>Drops the copies from the events of the display, where it is an X display; does nothing elsewhere.</summary>
    public static void Install(nint display)
    {
        if (display == 0 || !QueryExtension(display, "XInputExtension", out inputExtension, out _, out _))
            return;
        SDL_SetX11EventHook(&Pass, 0);
    }

    /// <summary>Whether SDL is to handle the event.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Pass(nint userData, nint xEvent) =>
        ButtonChangeIn((EventCookie*)xEvent) is not { } change || !Echoes.IsCopy(change);

    private static ButtonChange? ButtonChangeIn(EventCookie* cookie)
    {
        var head = cookie->Head;
        if (head.Type != GenericEvent || head.Extension != inputExtension || head.Kind is not (ButtonPress or ButtonRelease)
            || cookie->Data == null)
            return null;
        var button = (DeviceEvent*)cookie->Data;
        if (button->Detail is >= FirstWheelButton and <= LastWheelButton)
            return null;
        return new ButtonChange(head.Kind == ButtonPress, button->Device, button->Source, button->Time);
    }

    [LibraryImport(Library, EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool QueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    /// <summary>What every event of an extension begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ExtensionEvent
    {
        public int Type;
        public nuint Serial;
        public int SentByClient;
        public nint Display;
        public int Extension;
        public int Kind;
    }

    /// <summary>An event of an extension with its data, which SDL has fetched before it calls the hook.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public ExtensionEvent Head;
        public uint Cookie;
        public void* Data;
    }

    /// <summary>The head of the input extension's event for a button of a device.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public ExtensionEvent Head;
        public nuint Time;
        public int Device;
        public int Source;
        public int Detail;
    }
}
