using SDL;
using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>The textures that hold every raster. Pages come and go with their contents.</summary>
internal sealed unsafe class Atlas(SDL_Renderer* renderer) : IDisposable
{
    private const int LargestSharedArea = 160 * 160;
    private const int LongestSharedSide = 1024;

    // Every change of page ends a batch, so the first holds all the small pictures of a usual window. Later ones are made in
    // the middle of play, and are small enough not to hold up a frame. A software OpenGL keeps every texel of a page from the
    // start, and what spills over the first page of a usual window is a picture or two, so a later page is a quarter of a
    // megapixel, or as long as the picture that opens it: one of a megapixel held 4 MB for a sliver.
    private static readonly SKSizeI FirstPage = new(2048, 2048);
    private static readonly SKSizeI LaterPage = new(512, 512);

    private readonly List<AtlasPage> pages = [];

    public (AtlasPage Page, SKRectI Area) Add(SKBitmap bitmap)
    {
        var shares = bitmap.Width * bitmap.Height <= LargestSharedArea && Math.Max(bitmap.Width, bitmap.Height) <= LongestSharedSide;
        foreach (var page in pages)
        {
            if (shares && page.Add(bitmap) is { } area)
                return (page, area);
        }
        var laterSize = new SKSizeI(Math.Max(LaterPage.Width, bitmap.Width), Math.Max(LaterPage.Height, bitmap.Height));
        var sharedSize = pages.Exists(page => page.Size == FirstPage) ? laterSize : FirstPage;
        var fresh = new AtlasPage(renderer, shares ? sharedSize : bitmap.Info.Size);
        pages.Add(fresh);
        return (fresh, fresh.Add(bitmap)!.Value);
    }

    public void Remove(AtlasPage page, SKRectI area)
    {
        page.Remove(area);
        if (!page.IsEmpty)
            return;
        pages.Remove(page);
        page.Dispose();
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
    }
}
