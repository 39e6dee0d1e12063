using System.Reflection;
using SDL;
using static SDL.SDL3;

namespace FudgeLine.Tests;

[Collection(InProcessWorld.Name)]
public sealed unsafe class RasterCacheTests
{
    private static readonly TimeSpan LongestRender = TimeSpan.FromSeconds(10);
    private static readonly SKSizeI StandInSize = new(400, 400), StillSize = new(600, 600);

    /// <summary>
    /// A large picture stops growing and gets its exact size. Its stand-in goes as the new raster arrives, unless another
    /// picture still shows it, which would otherwise order it again in the next frame.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_large_stand_in_goes_when_its_successor_arrives_unless_another_picture_shows_it(int showingStandIn, int rastersLeft)
    {
        var surface = SDL_CreateSurface(64, 64, Sdl.Rgba);
        var renderer = SDL_CreateSoftwareRenderer(surface);
        try
        {
            using var cache = new RasterCache(new Atlas(renderer));
            var artwork = new SolidArtwork();
            NextFrame(cache);
            for (var i = 0; i < showingStandIn; i++)
                cache.Find(artwork, StandInSize, StandInSize, still: true);
            cache.RenderAwaited();

            var deadline = DateTime.UtcNow + LongestRender;
            Raster shown;
            do
            {
                Assert.True(DateTime.UtcNow < deadline, "the exact size never arrived");
                Thread.Sleep(1);
                NextFrame(cache);
                shown = cache.Find(artwork, StillSize, StillSize, still: true);
                for (var i = 1; i < showingStandIn; i++)
                    cache.Find(artwork, StandInSize, StandInSize, still: true);
            }
            while (shown.Size != StillSize);

            Assert.Equal(rastersLeft, artwork.Rasters.Count);
        }
        finally
        {
            SDL_DestroyRenderer(renderer);
            SDL_DestroySurface(surface);
        }
    }

    // The cache ages rasters by the game's frames, which only the game's loop advances.
    private static void NextFrame(RasterCache cache)
    {
        typeof(Time).GetMethod("Advance", BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, [1 / 50f]);
        cache.BeginFrame();
    }
}
