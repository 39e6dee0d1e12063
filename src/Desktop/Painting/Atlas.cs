using SDL;
using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>The textures that hold every raster. Pages come and go with their contents.</summary>
internal sealed unsafe class Atlas(SDL_Renderer* renderer) : IDisposable
{
    private const int LargestSharedArea = 160 * 160;
    private const int LongestSharedSide = 1024;
    private const int MostWidePages = 2;

    // Every change of page ends a batch, so small pictures share wide pages: the first holds the interface and the lobby's,
    // and a second opens for play's, which come many at once when a board is first drawn, so that a frame of play draws from
    // the two in few runs. A software OpenGL keeps every texel of a page from the start, so a page is no larger than its
    // pictures need: the lobby's cover half of the first, and play's would fill a second page of 512 x 512 after another.
    // Other pages are made in the middle of the lobby or of play, and what spills over the wide ones there is a picture or two,
    // so such a page is a quarter of a megapixel, or as long as the picture that opens it: a wide one held 8 MB for a sliver.
    private static readonly SKSizeI WidePage = new(2048, 1024);
    private static readonly SKSizeI LaterPage = new(512, 512);

    private readonly List<AtlasPage> pages = [];
    private readonly List<AtlasPage> widePages = [];
    private int mostWidePages = 1;

    public (AtlasPage Page, SKRectI Area) Add(SKBitmap bitmap)
    {
        var shares = bitmap.Width * bitmap.Height <= LargestSharedArea && Math.Max(bitmap.Width, bitmap.Height) <= LongestSharedSide;
        foreach (var page in pages)
        {
            if (shares && page.Add(bitmap) is { } area)
                return (page, area);
        }
        var laterSize = new SKSizeI(Math.Max(LaterPage.Width, bitmap.Width), Math.Max(LaterPage.Height, bitmap.Height));
        var wide = shares && widePages.Count < mostWidePages;
        var fresh = new AtlasPage(renderer, wide ? WidePage : shares ? laterSize : bitmap.Info.Size);
        pages.Add(fresh);
        if (wide)
            widePages.Add(fresh);
        return (fresh, fresh.Add(bitmap)!.Value);
    }

    /// <summary>Many pictures are about to come at once, and a wide page takes those that the first one has no room for.</summary>
    public void ExpectMany() => mostWidePages = MostWidePages;

    public void Remove(AtlasPage page, SKRectI area)
    {
        page.Remove(area);
        if (!page.IsEmpty)
            return;
        pages.Remove(page);
        widePages.Remove(page);
        page.Dispose();
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        widePages.Clear();
    }
}
