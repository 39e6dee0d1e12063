using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace FudgeLine.Desktop;

/// <summary>One texture, divided into shelves of pictures of about the same height.</summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    private const int ShelfStep = 16;

    /// <summary>A picture joins a shelf up to this many times its height, rather than open one that would stay half empty.</summary>
    private const float TallestShelf = 1.5f;

    private readonly SpanAllocator rows;
    private readonly List<Shelf> shelves = [];

    public AtlasPage(SDL_Renderer* renderer, SKSizeI size)
    {
        Size = size;
        IsPremultiplied = !Sdl.IsSoftware(renderer);
        rows = new SpanAllocator(size.Height);

        // The software renderer run-length encodes a static texture once it is drawn, and then crashes on the next update.
        var access = Sdl.IsSoftware(renderer) ? SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        Texture = SDL_CreateTexture(renderer, Sdl.Rgba, access, size.Width, size.Height);
        Sdl.Check(Texture != null, "make a texture");
    }

    public SDL_Texture* Texture { get; }
    public SKSizeI Size { get; }
    public bool IsEmpty => shelves.Count == 0;

    /// <summary>False only under SDL's software renderer, which draws premultiplied triangles as if they were opaque.</summary>
    public bool IsPremultiplied { get; }

    public void SetBlend(Blend blend) => SDL_SetTextureBlendMode(Texture, (blend, IsPremultiplied) switch
    {
        (_, true) => (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED,
        (Blend.Additive, _) => (SDL_BlendMode)SDL_BLENDMODE_ADD,
        _ => (SDL_BlendMode)SDL_BLENDMODE_BLEND,
    });

    /// <summary>Copies the bitmap to a free area and returns that area, or null when there is no room.</summary>
    public SKRectI? Add(SKBitmap bitmap)
    {
        if (bitmap.Width > Size.Width || bitmap.Height > Size.Height || Reserve(bitmap.Width, bitmap.Height) is not { } corner)
            return null;
        var area = new SDL_Rect { x = corner.X, y = corner.Y, w = bitmap.Width, h = bitmap.Height };
        using var straight = IsPremultiplied ? null : Sdl.Unpremultiplied(bitmap);
        SDL_UpdateTexture(Texture, &area, (straight ?? bitmap).GetPixels(), bitmap.RowBytes);
        return SKRectI.Create(corner, bitmap.Info.Size);
    }

    public void Remove(SKRectI area)
    {
        var index = 0;
        while (shelves[index].Top != area.Top)
            index++;
        var shelf = shelves[index];
        shelf.Columns.Return(area.Left, area.Width);
        if (!shelf.Columns.IsUnused)
            return;
        shelves.RemoveAt(index);
        rows.Return(shelf.Top, shelf.Height);
    }

    public void Dispose() => SDL_DestroyTexture(Texture);

    private SKPointI? Reserve(int width, int height)
    {
        var shelfHeight = Math.Min(Size.Height, (height + ShelfStep - 1) / ShelfStep * ShelfStep);
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= shelfHeight && shelf.Height <= shelfHeight * TallestShelf && shelf.Columns.Take(width) is { } left)
                return new SKPointI(left, shelf.Top);
        }
        if (rows.Take(shelfHeight) is not { } top)
            return null;
        shelves.Add(new Shelf(top, shelfHeight, new SpanAllocator(Size.Width)));
        return Reserve(width, height);
    }

    private sealed record Shelf(int Top, int Height, SpanAllocator Columns);
}
