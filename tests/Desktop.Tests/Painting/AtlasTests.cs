using SDL;
using static SDL.SDL3;

namespace FudgeLine.Tests;

[Collection(InProcessWorld.Name)]
public sealed unsafe class AtlasTests
{
    /// <summary>A software OpenGL holds every texel of a page, four bytes each, from the moment it is made.</summary>
    private const int MostSpillBytes = 2 * 1024 * 1024;

    /// <summary>Sixteen shelves of twelve fill the first page's rows, and leave each shelf too short a gap for a tile.</summary>
    private const int TilesOnFirstPage = 16 * 12;

    [Theory]
    [InlineData(200, 100)]
    [InlineData(1000, 20)]
    public void A_picture_that_spills_over_the_first_page_gets_a_page_near_its_size(int width, int height)
    {
        var surface = SDL_CreateSurface(64, 64, Sdl.Rgba);
        var renderer = SDL_CreateSoftwareRenderer(surface);
        try
        {
            using var atlas = new Atlas(renderer);
            using var tile = new SKBitmap(160, 128);
            var first = atlas.Add(tile).Page;
            for (var i = 1; i < TilesOnFirstPage; i++)
                Assert.Same(first, atlas.Add(tile).Page);

            using var picture = new SKBitmap(width, height);
            var (page, area) = atlas.Add(picture);

            Assert.NotSame(first, page);
            Assert.True(SKRectI.Create(page.Size).Contains(area), $"{area} lies outside a page of {page.Size}");
            Assert.InRange(page.Size.Width * page.Size.Height * sizeof(uint), 0, MostSpillBytes);
        }
        finally
        {
            SDL_DestroyRenderer(renderer);
            SDL_DestroySurface(surface);
        }
    }
}
