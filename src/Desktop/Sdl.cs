using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace FudgeLine.Desktop;

/// <summary>Where SDL meets exceptions and Skia.</summary>
internal static unsafe class Sdl
{
    /// <summary>Bytes in the order red, green, blue, alpha, as Skia writes them.</summary>
    public const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public static void Check(bool succeeded, string attempt)
    {
        if (!succeeded)
            throw new DesktopException($"Fudge Line cannot {attempt}: {SDL_GetError()}");
    }

    /// <summary>Left to choose, SDL falls back on drivers that show nothing. Its environment variable still overrides this.</summary>
    public static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
    }

    public static bool IsSoftware(SDL_Renderer* renderer) => SDL_GetRendererName(renderer) == "software";

    public static SDL_FPoint PointOf(Vector2 point) => new() { x = point.X, y = point.Y };

    public static SDL_Rect RectOf(SKRectI area) => new() { x = area.Left, y = area.Top, w = area.Width, h = area.Height };

    /// <summary>A copy with straight alpha.</summary>
    public static SKBitmap Unpremultiplied(SKBitmap bitmap)
    {
        var copy = new SKBitmap(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = bitmap.PeekPixels();
        pixels.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes);
        return copy;
    }

    /// <summary>What has been drawn in the area, as a PNG file; empty when it cannot be read.</summary>
    public static byte[] ReadPng(SDL_Renderer* renderer, SKRectI area)
    {
        var rect = RectOf(area);
        var read = SDL_RenderReadPixels(renderer, &rect);
        if (read == null)
            return [];
        using var bitmap = new SKBitmap(read->w, read->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(read->w, read->h, read->format, read->pixels, read->pitch, Rgba, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(read);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
