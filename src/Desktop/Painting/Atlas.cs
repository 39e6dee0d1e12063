using SDL;
using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>The textures that hold every raster. Pages come and go with their contents.</summary>
internal sealed unsafe class Atlas(SDL_Renderer* renderer) : IDisposable
{
    private const int PageSide = 1024;
    private const int LargestSharedArea = PageSide * PageSide / 6;

    private readonly List<AtlasPage> pages = [];

    public (AtlasPage Page, SKRectI Area) Add(SKBitmap bitmap)
    {
        var shares = bitmap.Width * bitmap.Height <= LargestSharedArea && Math.Max(bitmap.Width, bitmap.Height) <= PageSide;
        foreach (var page in pages)
        {
            if (shares && page.Add(bitmap) is { } area)
                return (page, area);
        }
        var fresh = new AtlasPage(renderer, shares ? new SKSizeI(PageSide, PageSide) : bitmap.Info.Size);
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
