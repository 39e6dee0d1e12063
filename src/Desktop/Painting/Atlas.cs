using SDL;
using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>The textures that hold every raster. Pages come and go with their contents.</summary>
internal sealed unsafe class Atlas(SDL_Renderer* renderer) : IDisposable
{
    private const int LargestSharedArea = 160 * 160;

    // Every change of page ends a batch, so the first holds all the small pictures of a usual window. Later ones are made in
    // the middle of play, and are small enough not to hold up a frame.
    private static readonly SKSizeI FirstPage = new(2048, 2048);
    private static readonly SKSizeI LaterPage = new(1024, 1024);

    private readonly List<AtlasPage> pages = [];

    public (AtlasPage Page, SKRectI Area) Add(SKBitmap bitmap)
    {
        var shares = bitmap.Width * bitmap.Height <= LargestSharedArea && Math.Max(bitmap.Width, bitmap.Height) <= LaterPage.Width;
        foreach (var page in pages)
        {
            if (shares && page.Add(bitmap) is { } area)
                return (page, area);
        }
        var sharedSize = pages.Exists(page => page.Size == FirstPage) ? LaterPage : FirstPage;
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
