using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace FudgeLine.Desktop;

/// <summary>
/// Takes pictures with the real painter, without a display. The screen is fitted into the given size as into a window.
/// Turned pictures come out a little rougher than in one, since SDL's software renderer does not filter them.
/// </summary>
public sealed unsafe class OffscreenRenderer : IDisposable
{
    private readonly SDL_Surface* surface;
    private readonly SDL_Renderer* renderer;
    private readonly Painter painter;

    public OffscreenRenderer(int width, int height)
        : this(width, height, new ArtLibrary(ContentFolder.Art))
    {
    }

    internal OffscreenRenderer(int width, int height, ArtLibrary art)
    {
        surface = SDL_CreateSurface(width, height, Sdl.Rgba);
        renderer = SDL_CreateSoftwareRenderer(surface);
        Sdl.Check(renderer != null, "draw off screen");
        painter = new Painter(renderer, art);
    }

    public void SavePng(World world, string path) => SavePng(world.Draw, path);

    public void SavePng(Action<IPainter> draw, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, RenderPng(draw));
    }

    public byte[] RenderPng(Action<IPainter> draw)
    {
        painter.BeginFrame();
        draw(painter);
        painter.EndFrame();
        return Sdl.ReadPng(renderer, SKRectI.Create(surface->w, surface->h));
    }

    public void Dispose()
    {
        painter.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroySurface(surface);
    }
}
