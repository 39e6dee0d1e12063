using System.Reflection;
using SDL;
using static SDL.SDL3;

namespace FudgeLine.Tests;

[Collection(InProcessWorld.Name)]
public sealed unsafe class RasterCacheTests : IDisposable
{
    private static readonly TimeSpan LongestRender = TimeSpan.FromSeconds(10);
    private static readonly SKSizeI StandInSize = new(400, 400), StillSize = new(600, 600);

    private readonly SDL_Surface* surface;
    private readonly SDL_Renderer* renderer;
    private readonly RasterCache cache;

    public RasterCacheTests()
    {
        surface = SDL_CreateSurface(64, 64, Sdl.Rgba);
        renderer = SDL_CreateSoftwareRenderer(surface);
        cache = new RasterCache(new Atlas(renderer));
    }

    public void Dispose()
    {
        cache.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroySurface(surface);
    }

    /// <summary>
    /// A large picture stops growing and gets its exact size. Its stand-in goes as the new raster arrives, unless another
    /// picture still shows it, which would otherwise order it again in the next frame.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_large_stand_in_goes_when_its_successor_arrives_unless_another_picture_shows_it(int showingStandIn, int rastersLeft)
    {
        var artwork = new SolidArtwork();
        NextFrame();
        for (var i = 0; i < showingStandIn; i++)
            cache.Find(artwork, StandInSize, StandInSize, still: true);
        cache.RenderAwaited();

        var deadline = DateTime.UtcNow + LongestRender;
        Raster shown;
        do
        {
            Assert.True(DateTime.UtcNow < deadline, "the exact size never arrived");
            Thread.Sleep(1);
            NextFrame();
            shown = cache.Find(artwork, StillSize, StillSize, still: true);
            for (var i = 1; i < showingStandIn; i++)
                cache.Find(artwork, StandInSize, StandInSize, still: true);
        }
        while (shown.Size != StillSize);

        Assert.Equal(rastersLeft, artwork.Rasters.Count);
    }

    /// <summary>
    /// The warm-up delivers an artwork's reserve for the window's size. Where the picture on screen already has a raster of
    /// that size, which a resize gets ordered first, that raster becomes the reserve rather than be held twice.
    /// </summary>
    [Theory]
    [InlineData(400, 400, 1)]
    [InlineData(400, 600, 2)]
    public void A_reserve_of_a_size_that_is_there_already_is_not_held_twice(int shown, int reserved, int rastersLeft)
    {
        var artwork = new SolidArtwork();
        NextFrame();
        cache.Find(artwork, new SKSizeI(shown, shown), new SKSizeI(shown, shown), still: true);
        cache.RenderAwaited();

        cache.AdoptReserve(RenderedAt(artwork, new SKSizeI(reserved, reserved)));

        Assert.Equal(rastersLeft, artwork.Rasters.Count);
        Assert.Single(artwork.Rasters, raster => raster.IsReserve && raster.Size.Width == reserved);
    }

    /// <summary>
    /// After a resize the warm-up replaces every reserve with one of the new size. The old one goes at once unless a picture
    /// drew it in the last frame, so that the interface is not held at two sizes until the next sweep.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_replaced_reserve_goes_at_once_unless_it_was_drawn_in_the_last_frame(bool drawnLastFrame, int rastersLeft)
    {
        var artwork = new SolidArtwork();
        NextFrame();
        cache.AdoptReserve(RenderedAt(artwork, StillSize));
        NextFrame();
        NextFrame();
        if (drawnLastFrame)
            cache.Find(artwork, StillSize, StillSize, still: true);
        NextFrame();

        cache.AdoptReserve(RenderedAt(artwork, StandInSize));

        Assert.Equal(rastersLeft, artwork.Rasters.Count);
        Assert.Single(artwork.Rasters, raster => raster.IsReserve && raster.Size == StandInSize);
    }

    private static Raster RenderedAt(Artwork artwork, SKSizeI size)
    {
        var raster = new Raster(artwork, size);
        raster.Render();
        return raster;
    }

    // The cache ages rasters by the game's frames, which only the game's loop advances.
    private void NextFrame()
    {
        typeof(Time).GetMethod("Advance", BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, [1 / 50f]);
        cache.BeginFrame();
    }
}
