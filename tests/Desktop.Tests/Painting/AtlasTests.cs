using SDL;
using static SDL.SDL3;

namespace FudgeLine.Tests;

[Collection(InProcessWorld.Name)]
public sealed unsafe class AtlasTests
{
    /// <summary>A software OpenGL holds every texel of a page, four bytes each, from the moment it is made.</summary>
    private const int MostSpillBytes = 2 * 1024 * 1024;

    /// <summary>Half of 2048 x 2048: the lobby's pictures need less, and play's get a second page when they come.</summary>
    private const int MostSharedPageBytes = 8 * 1024 * 1024;

    /// <summary>Eight shelves of twelve fill a wide page's rows, and leave each shelf too short a gap for a tile.</summary>
    private const int TilesOnAWidePage = 8 * 12;

    [Theory]
    [InlineData(200, 100, false)]
    [InlineData(200, 100, true)]
    [InlineData(1000, 20, true)]
    public void A_picture_that_spills_over_the_shared_pages_gets_a_page_near_its_size(int width, int height, bool manyExpected)
    {
        var surface = SDL_CreateSurface(64, 64, Sdl.Rgba);
        var renderer = SDL_CreateSoftwareRenderer(surface);
        try
        {
            using var atlas = new Atlas(renderer);
            if (manyExpected)
                atlas.ExpectMany();
            var widePages = manyExpected ? 2 : 1;
            using var tile = new SKBitmap(160, 128);
            var shared = Enumerable.Range(0, widePages * TilesOnAWidePage).Select(_ => atlas.Add(tile).Page).Distinct().ToList();
            Assert.Equal(widePages, shared.Count);
            Assert.All(shared, page => Assert.InRange(BytesOf(page), 0, MostSharedPageBytes));

            using var picture = new SKBitmap(width, height);
            var (spill, area) = atlas.Add(picture);

            Assert.DoesNotContain(spill, shared);
            Assert.True(SKRectI.Create(spill.Size).Contains(area), $"{area} lies outside a page of {spill.Size}");
            Assert.InRange(BytesOf(spill), 0, MostSpillBytes);
        }
        finally
        {
            SDL_DestroyRenderer(renderer);
            SDL_DestroySurface(surface);
        }
    }

    private static int BytesOf(AtlasPage page) => page.Size.Width * page.Size.Height * sizeof(uint);
}
