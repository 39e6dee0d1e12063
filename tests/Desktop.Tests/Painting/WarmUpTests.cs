using SDL;
using static SDL.SDL3;

namespace FudgeLine.Tests;

[Collection(InProcessWorld.Name)]
public sealed unsafe class WarmUpTests
{
    private const int Width = 720, Height = 1280;
    private static readonly TimeSpan LongestWarmUp = TimeSpan.FromSeconds(10);
    private static readonly string[] PlayNames = ["pieces/candy", "blockers/crate", "board/tile"];

    /// <summary>
    /// The lobby draws few of play's pictures, and every page that holds them holds all its texels, so they are rendered once a
    /// board is drawn, and after a change of size once one is drawn again; small effects, which the lobby shows too, come with
    /// the lobby's. The lobby's last picture is last of all, so that once it is there the lobby's turn is over.
    /// </summary>
    [Fact]
    public void Plays_pictures_wait_until_a_board_is_drawn()
    {
        string[] names = ["ui/button", "fx/spark", .. PlayNames, "shop/coins"];
        using var folder = new TemporaryFolder();
        File.WriteAllLines(folder.PathOf("index.txt"), names.Select(name => $"{name} 4 4 hard"));
        var art = new ArtLibrary(folder.Path);
        foreach (var name in names)
            art.Add(name, new SolidArtwork());
        var surface = SDL_CreateSurface(Width, Height, Sdl.Rgba);
        var renderer = SDL_CreateSoftwareRenderer(surface);
        var screen = Display.Size;
        try
        {
            using var painter = new Painter(renderer, art, new WarmUp(art, ScaleOn(screen)));
            var board = new PictureDraw("board/tile", Matrix3x2.CreateTranslation(Width / 2, Height / 2), new Vector2(40), Color.White);
            foreach (var shape in new[] { screen, new Vector2(screen.Y, screen.X) })
            {
                Display.Size = shape;
                var side = Raster.SizeFor(new SolidArtwork().Size * ScaleOn(shape));
                PaintUntil(painter, () => IsWarm(art, "shop/coins", side));
                Assert.True(IsWarm(art, "fx/spark", side), "a small effect, which the lobby shows too, waited for play");
                Assert.Equal([false, false], PlayNames[..^1].Select(name => IsWarm(art, name, side)));
                PaintUntil(painter, () => PlayNames[..^1].All(name => IsWarm(art, name, side)), board);
            }
        }
        finally
        {
            Display.Size = screen;
            SDL_DestroyRenderer(renderer);
            SDL_DestroySurface(surface);
        }
    }

    private static float ScaleOn(Vector2 screen) => new Viewport(new(Width, Height), screen).Scale;

    private static bool IsWarm(ArtLibrary art, string name, SKSizeI size) =>
        art.Find(name)!.Rasters.Exists(raster => raster.IsReserve && raster.Size == size);

    private static void PaintUntil(Painter painter, Func<bool> done, params PictureDraw[] pictures)
    {
        var deadline = DateTime.UtcNow + LongestWarmUp;
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the warm-up never got there");
            Thread.Sleep(1);
            painter.BeginFrame();
            foreach (var picture in pictures)
                painter.Draw(picture);
            painter.EndFrame();
        }
    }
}
