/*
 * Creates an SDL window, its renderer and two flat-coloured textures in the constructor, then
 * redraws the whole scene from them on each RunFrame call. BareRun draws one frame first and then
 * times the same method under FramePace. Between frames only the frame counter changes, and it
 * moves the sprites.
 */
using SDL;
using static SDL.SDL3;

namespace FudgeLine.Workbench;

/// <summary>The least that such a game could be: SDL alone, drawing a backdrop and 300 sprites the size of a candy.</summary>
internal sealed unsafe class BareWindow : IDisposable
{
    private const int Columns = 15;
    private const int Rows = 20;
    private const int CandiesAcross = 9;

    private readonly SDL_Renderer* renderer;
    private readonly SDL_Texture* backdrop;
    private readonly SDL_Texture* sprite;
    private int frame;

    public BareWindow(int width, int height)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException(SDL_GetError());
        renderer = SDL_CreateRenderer(SDL_CreateWindow("Bare window"u8, width, height, 0), (byte*)null);
        backdrop = MakeTexture(width, height, 0xFF804020, SDL_BLENDMODE_NONE);
        sprite = MakeTexture(width / CandiesAcross, width / CandiesAcross, 0xC04080FF, SDL_BLENDMODE_BLEND);
    }

    public void RunFrame()
    {
        SDL_PumpEvents();
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, backdrop, null, null);
        var pitch = new Vector2(backdrop->w - sprite->w, backdrop->h - sprite->h) / new Vector2(Columns, Rows);
        // One pixel lower each frame, starting over after one row's pitch. At 720 by 1280 a sprite
        // is 80 square, the pitch is 1200 / 20 = 60 and the drift runs from 0 to 59, so the lowest
        // row, at 19 * 60 + 59, still ends inside the window.
        var drift = frame++ % pitch.Y;
        for (var i = 0; i < Columns * Rows; i++)
        {
            var place = new SDL_FRect { x = i % Columns * pitch.X, y = i / Columns * pitch.Y + drift, w = sprite->w, h = sprite->h };
            SDL_RenderTexture(renderer, sprite, null, &place);
        }

        SDL_RenderPresent(renderer);
    }

    public void Dispose() => SDL_Quit();

    private SDL_Texture* MakeTexture(int width, int height, uint color, uint blend)
    {
        var texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (texture == null)
            throw new InvalidOperationException(SDL_GetError());
        var pixels = new uint[width * height];
        Array.Fill(pixels, color);
        // The array is pinned only for the call, as SDL copies the pixels. The last argument is
        // the length of a row in bytes.
        fixed (uint* first = pixels)
            SDL_UpdateTexture(texture, null, (nint)first, width * sizeof(uint));
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)blend);
        return texture;
    }
}
