using FudgeLine.Game;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace FudgeLine.Desktop;

/// <summary>The native window and the painter that draws in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSide = 128;

    /// <summary>How much of the monitor the window may take at first; the rest is for its frame.</summary>
    private const float MonitorShare = 0.92f;

    private const float SmallestScale = 0.2f;

    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    private readonly bool vsync;
    private bool presentWaits;
    private Task<SKBitmap?>? icon;

    /// <summary>
    /// Opens a window in the shape of the screen. Without vsync, presenting does not wait for the monitor; nor does it while
    /// the game hurries.
    /// </summary>
    /// <exception cref="DesktopException">There is no display.</exception>
    public GameWindow(Vector2 screen, bool vsync = true)
    {
        this.vsync = vsync;
        // Begun first: it also gets the drawing code compiled while the window opens.
        icon = Task.Run(() => Art.Find("icon")?.Rasterise(new SKSizeI(IconSide, IconSide)));

        StartVideo();
        var size = Vector2.Truncate(screen * FirstScale(screen));
        var warmUp = new WarmUp(Art, new Viewport(size, screen).Scale);
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(GameApp.Title, (int)size.X, (int)size.Y, flags);
        Sdl.Check(window != null, "open a window");
        renderer = SDL_CreateRenderer(window, (byte*)null);
        Sdl.Check(renderer != null, "draw in its window");
        FollowHurry();
        SDL_SetWindowMinimumSize(window, (int)(screen.X * SmallestScale), (int)(screen.Y * SmallestScale));
        SDL_StartTextInput(window);
        SDL_ShowWindow(window);
        try
        {
            Painter = new Painter(renderer, Art, warmUp);
        }
        catch (DesktopException)
        {
            // A lettering that cannot be read is told in a box, which an empty window would stand behind.
            SDL_DestroyRenderer(renderer);
            SDL_DestroyWindow(window);
            throw;
        }
    }

    internal ArtLibrary Art { get; } = new(ContentFolder.Art);
    internal Painter Painter { get; }

    /// <summary>Draws the world and shows it.</summary>
    public void Present(World world)
    {
        Painter.BeginFrame();
        world.Draw(Painter);
        Painter.EndFrame();
        FollowHurry();
        SDL_RenderPresent(renderer);
        ApplyIcon();
        if (Display.KeepAwake == SDL_ScreenSaverEnabled())
            _ = Display.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Dispose()
    {
        Painter.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);

        // Not the whole of SDL: the speakers may still be opening on a thread of their own, and they quit their part.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The X display that the window is on, or 0 under another window system.</summary>
    internal nint X11Display => SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    /// <summary>From the coordinates of mouse events, which are not pixels on a dense display, to screen units.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        return new Viewport(new Vector2(width, height), Display.Size).ToScreen(pixel);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(GameApp.Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "fudgeline");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Else a close of the window also ends the run at once, which leaves the game no chance to hold it.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        Sdl.ChooseVideoDriver();
        Sdl.Check(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "find a display");
    }

    // The frames of the way into the lobby show a screen that does not move, so they need not wait for the monitor either:
    // at its rate, the six of them took a tenth of a second of the launch.
    private void FollowHurry()
    {
        var waits = vsync && !Display.Hurries;
        if (waits == presentWaits)
            return;
        presentWaits = waits;
        SDL_SetRenderVSync(renderer, waits ? 1 : 0);
    }

    private static float FirstScale(Vector2 screen)
    {
        SDL_Rect room;
        var monitor = SDL_GetPrimaryDisplay();
        if (!SDL_GetDisplayUsableBounds(monitor, &room))
            return 1;
        var fitting = MonitorShare * Math.Min(room.w / screen.X, room.h / screen.Y);
        return Math.Min(fitting, Math.Max(1, SDL_GetDisplayContentScale(monitor)));
    }

    private void ApplyIcon()
    {
        if (icon is not { IsCompleted: true } painted)
            return;
        icon = null;

        // A damaged icon costs only the window's picture, as any other damaged picture costs only itself.
        if (painted.IsFaulted)
            Log.Warning($"A picture cannot be painted: {painted.Exception.InnerException?.Message}");
        if (!painted.IsCompletedSuccessfully)
            return;
        using var bitmap = painted.Result;
        if (bitmap is null)
            return;
        using var straight = Sdl.Unpremultiplied(bitmap);
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, Sdl.Rgba, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
