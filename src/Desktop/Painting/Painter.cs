using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace FudgeLine.Desktop;

/// <summary>Records a frame, rasterises together whatever it shows for the first time, then draws it in batches.</summary>
internal sealed unsafe class Painter : IPainter, IDisposable
{
    private static readonly Color MarginColor = Color.Hex(0x330A24);

    private readonly SDL_Renderer* renderer;
    private readonly ArtLibrary art;
    private readonly TextCache texts;
    private readonly Atlas atlas;
    private readonly RasterCache rasters;
    private readonly WarmUp? warmUp;
    private readonly SpriteBatch batch;
    private readonly List<SpriteDrawing> sprites = [];
    private readonly HashSet<string> missing = [];
    private HashSet<(Artwork, Quad)> poses = [];
    private HashSet<(Artwork, Quad)> lastPoses = [];
    private Viewport viewport;
    private SKRectI clip;

    /// <summary>Without a warm-up it is exact: it waits for every picture at its displayed size.</summary>
    public Painter(SDL_Renderer* renderer, ArtLibrary art, WarmUp? warmUp = null)
    {
        this.renderer = renderer;
        this.art = art;
        this.warmUp = warmUp;
        texts = new TextCache(warmUp?.Lettering.GetAwaiter().GetResult() ?? new Typeface(ContentFolder.Lettering));
        atlas = new Atlas(renderer);
        rasters = new RasterCache(atlas) { IsExact = warmUp is null };
        batch = new SpriteBatch(renderer);
    }

    public void BeginFrame()
    {
        if (art.TakeIndexFault() is { } fault)
            Log.Warning(fault);
        int width, height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        viewport = new Viewport(new Vector2(width, height), Display.Size);
        sprites.Clear();
        (poses, lastPoses) = (lastPoses, poses);
        poses.Clear();
        texts.BeginFrame(viewport.Scale);
        rasters.BeginFrame();
        warmUp?.BeginFrame(rasters, viewport.Scale);
        Clip(Display.Bounds);
    }

    public void Clip(Rect area) => clip = viewport.PixelsOf(area);

    public void Draw(in PictureDraw picture)
    {
        if (picture.Tint.A <= 0 || Find(picture.Picture) is not { } artwork)
            return;
        var natural = artwork.Size;
        var box = picture.Size == Vector2.Zero ? natural : picture.Size;
        if (picture.Fit == PictureFit.Contain)
            box = natural * Math.Min(box.X / natural.X, box.Y / natural.Y);
        if (box.X > 0 && box.Y > 0)
            Record(artwork, Vector2.Zero, box, picture.Transform, picture.Tint, picture.Blend);
    }

    public void Draw(in TextDraw text)
    {
        if (text.Tint.A <= 0 || text.Style.Size <= 0 || (text.Text.Length == 0 && text.Caret < 0))
            return;
        var artwork = texts.Find(text);
        Record(artwork, artwork.Center, artwork.Size, text.Transform, text.Tint, Blend.Normal);
    }

    public void EndFrame()
    {
        rasters.RenderAwaited();
        Submit();
    }

    /// <summary>Draws the last frame again, since a presented one cannot be read back, and returns it as a PNG file.</summary>
    public byte[] CaptureScreen()
    {
        Submit();
        return Sdl.ReadPng(renderer, viewport.PixelsOf(Display.Bounds));
    }

    public void Dispose()
    {
        warmUp?.Dispose();
        rasters.Dispose();
    }

    private Artwork? Find(Picture picture)
    {
        if (string.IsNullOrEmpty(picture.Name))
            return null;
        if (picture.Name.StartsWith(WarmUp.BoardArt, StringComparison.Ordinal))
            ExpectPlay();
        var artwork = art.Find(picture.Name);
        if (artwork is null && missing.Add(picture.Name))
            Log.WarningOnce($"Missing or unreadable picture '{picture}'.");
        return artwork;
    }

    /// <summary>
    /// The lobby draws no picture of the board, and a board draws many at once, behind the cover of the switch that brings it,
    /// so they say that play's pictures are coming, many and soon.
    /// </summary>
    private void ExpectPlay()
    {
        atlas.ExpectMany();
        warmUp?.ExpectPlay();
    }

    private void Record(Artwork artwork, Vector2 center, Vector2 box, in Matrix3x2 transform, Color tint, Blend blend)
    {
        var quad = Quad.Of(center, box, transform * viewport.ToPixels);
        var visible = quad.Bounds.Intersect(new Rect(new(clip.Left, clip.Top), new(clip.Right, clip.Bottom)));
        if (quad.Size is not { X: > 0, Y: > 0 } || visible.IsEmpty)
            return;

        // Dimmers reach far beyond the window, and the software renderer would fill all of that.
        if (artwork is SolidArtwork && quad.IsUpright)
            quad = new Quad(visible.Min, visible.Size with { Y = 0 }, visible.Size with { X = 0 });

        // What stands still sits on the pixel grid and is sharp; what moves glides between pixels.
        poses.Add((artwork, quad));
        var still = rasters.IsExact || artwork.Rasters.Count == 0 || lastPoses.Contains((artwork, quad));
        var wholeInUnits = artwork.Slice.Unstretched(artwork.Size, box);
        var whole = wholeInUnits * quad.Size / box;
        if (still && quad.IsUpright)
        {
            quad = quad.Snapped();
            whole = artwork.Slice.OnGrid(whole, quad.Size);
        }

        var unscaled = (artwork.IsSoft ? artwork.Size : wholeInUnits) * viewport.Scale;
        var raster = rasters.Find(artwork, Raster.SizeFor(artwork.IsSoft ? unscaled : whole), Raster.SizeFor(unscaled), still);
        sprites.Add(new SpriteDrawing(raster, quad, whole, tint, blend, clip));
    }

    private void Submit()
    {
        SDL_SetRenderDrawColorFloat(renderer, MarginColor.R, MarginColor.G, MarginColor.B, 1);
        SDL_RenderClear(renderer);
        batch.Draw(sprites);
    }
}
