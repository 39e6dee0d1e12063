using SkiaSharp;
using static SDL.SDL3;

namespace FudgeLine.Desktop;

/// <summary>The clipboard, the browser and the window's picture.</summary>
internal sealed class DesktopShell(GameWindow window) : IShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Open(Uri address)
    {
        // Addresses can come from a server, and the system would as readily open a file or start a program.
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https" or "mailto"))
            Log.Warning($"'{address}' is neither a web nor a mail address.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Cannot open '{address}': {SDL_GetError()}");
    }

    public byte[] CaptureScreen() => window.Painter.CaptureScreen();

    public Color[] ReadScreen(Vector2[] points)
    {
        // There is no picture before the first frame.
        if (CaptureScreen() is not { Length: > 0 } png)
            return new Color[points.Length];
        using var screen = SKBitmap.Decode(png);
        var lastPixel = new Vector2(screen.Width - 1, screen.Height - 1);
        return Array.ConvertAll(points, point =>
        {
            var place = Vector2.Clamp(point / Display.Size, Vector2.Zero, Vector2.One) * lastPixel;
            var pixel = screen.GetPixel((int)place.X, (int)(lastPixel.Y - place.Y));
            return Color.Bytes(pixel.Red, pixel.Green, pixel.Blue);
        });
    }

    public bool AddPicture(Picture picture, byte[] image)
    {
        if (ImageArtwork.Decode(image) is not { } artwork)
            return false;
        window.Art.Add(picture.Name, artwork);
        return true;
    }

    // The painter lets go of idle pictures by itself. A plain collection would keep the freed pages of the managed heap for
    // later, and the scene change behind its cover is the moment to hand them back.
    public void ReleaseMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreePages();
    }
}
