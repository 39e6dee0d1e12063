using System.Collections.Concurrent;

namespace FudgeLine.Desktop;

/// <summary>
/// Renders pictures in the background: the lettering and those of the first screen while the window opens, then the small ones
/// of the screens around it, and those of play once play is coming, so that no effect holds up the frame in which it first shows.
/// </summary>
internal sealed class WarmUp : IDisposable
{
    /// <summary>In square units. Larger pictures, effects and interface aside, are seldom shown and cost much to keep.</summary>
    private const float LargestArea = 300 * 300;

    private const string InterfaceArt = "ui/";
    private const string EditorArt = "editor/";
    private const string EffectArt = "fx/";

    /// <summary>How long the window has to keep its size before the art is rendered for it.</summary>
    private const int SteadyFrames = 10;

    /// <summary>A board draws these, and only a board.</summary>
    public const string BoardArt = "board/";

    /// <summary>
    /// Play's folders. The lobby draws only a few of their pictures, and a software OpenGL holds every texel of a page from its
    /// start, so the rest wait until play is coming rather than fill 8 MB of pages at launch.
    /// </summary>
    private static readonly string[] PlayArt = [BoardArt, "blockers/", "pieces/"];

    private readonly ArtLibrary art;
    private readonly ConcurrentQueue<Raster> rendered = new();
    private CancellationTokenSource run = new();
    private Task running = Task.CompletedTask;
    private float scale;
    private int framesToWait = SteadyFrames;
    private bool resized;
    private bool playIsComing;

    public WarmUp(ArtLibrary art, float pixelsPerUnit)
    {
        (this.art, scale) = (art, pixelsPerUnit);
        Lettering = Task.Run(ReadLettering);
        Start(RenderInterface);
    }

    /// <summary>The game's typeface, read and taken through a first text, which costs many times what the next one does.</summary>
    public Task<Typeface> Lettering { get; }

    /// <summary>Hands what is ready to the cache, and follows the window's size.</summary>
    public void BeginFrame(RasterCache cache, float pixelsPerUnit)
    {
        while (rendered.TryDequeue(out var raster))
            cache.AdoptReserve(raster);
        if (pixelsPerUnit != scale)
        {
            run.Cancel();
            // A new size often comes with a screen that shows no board, such as the level tester's launcher, so play's pictures
            // wait for one again.
            (run, scale, framesToWait) = (new CancellationTokenSource(), pixelsPerUnit, SteadyFrames);
            (resized, playIsComing) = (true, false);
        }
        else if (framesToWait > 0 && --framesToWait == 0)
        {
            if (resized)
                Start(RenderInterface);
            Start(RenderLobbyPictures);
            if (playIsComing)
                Start(RenderPlayPictures);
        }
    }

    /// <summary>Renders play's small pictures too, now or once the window keeps its size, until the size changes.</summary>
    public void ExpectPlay()
    {
        if (playIsComing)
            return;
        playIsComing = true;
        if (framesToWait == 0)
            Start(RenderPlayPictures);
    }

    public void Dispose()
    {
        run.Cancel();
        running.Wait();
    }

    private static float AreaOf(Artwork? artwork) => artwork is null ? 0 : artwork.Size.X * artwork.Size.Y;

    private static bool IsIn(string folder, string name) => name.StartsWith(folder, StringComparison.Ordinal);

    // The lobby's wheel and celebrations show effects too, and the small ones cost little, so they come with the lobby's
    // pictures; the large ones are the bursts of play.
    private bool IsPlayArt(string name) =>
        Array.Exists(PlayArt, folder => IsIn(folder, name)) || (IsIn(EffectArt, name) && AreaOf(art.Find(name)) > LargestArea);

    private void Start(Action<float, CancellationToken> work)
    {
        var (pixelsPerUnit, stop) = (scale, run.Token);
        running = running.ContinueWith(_ => work(pixelsPerUnit, stop), TaskContinuationOptions.LongRunning);
    }

    private Typeface ReadLettering()
    {
        var typeface = new Typeface(ContentFolder.Lettering);
        var style = new TextStyle(40, Color.White) { Outline = Color.Black };
        var text = new TextArtwork(new TextLayout(typeface, "Fudge Line 0123", style, new Vector2(400, 60)), style, -1, scale);
        text.Rasterise(Raster.SizeFor(text.Size * scale)).Dispose();
        return typeface;
    }

    private void RenderInterface(float pixelsPerUnit, CancellationToken stop)
    {
        var largestFirst = art.Names.Where(name => IsIn(InterfaceArt, name)).Select(art.Find).OrderByDescending(AreaOf);
        Parallel.ForEach(
            Partitioner.Create(largestFirst, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            artwork => Render(artwork, pixelsPerUnit, stop));
    }

    private void RenderLobbyPictures(float pixelsPerUnit, CancellationToken stop) => RenderSmallPictures(false, pixelsPerUnit, stop);

    private void RenderPlayPictures(float pixelsPerUnit, CancellationToken stop) => RenderSmallPictures(true, pixelsPerUnit, stop);

    /// <summary>Those of play, or those of the screens around it.</summary>
    private void RenderSmallPictures(bool ofPlay, float pixelsPerUnit, CancellationToken stop)
    {
        foreach (var name in art.Names.Where(name => !IsIn(InterfaceArt, name) && !IsIn(EditorArt, name) && IsPlayArt(name) == ofPlay))
        {
            if (IsIn(EffectArt, name) || AreaOf(art.Find(name)) <= LargestArea)
                Render(art.Find(name), pixelsPerUnit, stop);
        }
    }

    private void Render(Artwork? artwork, float pixelsPerUnit, CancellationToken stop)
    {
        if (artwork is null || stop.IsCancellationRequested)
            return;
        var raster = new Raster(artwork, Raster.SizeFor(artwork.Size * pixelsPerUnit));
        raster.Render();
        rendered.Enqueue(raster);
    }
}
