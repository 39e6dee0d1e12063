using System.Collections.Concurrent;

namespace FudgeLine.Desktop;

/// <summary>
/// Renders pictures in the background: those of the first screen while the window opens, and then the small ones, so that no
/// effect holds up the frame in which it first shows.
/// </summary>
internal sealed class WarmUp : IDisposable
{
    /// <summary>In square units. Larger pictures, the interface and effects aside, come with a new scene and cost much to keep.</summary>
    private const float LargestArea = 300 * 300;

    private const string InterfaceArt = "ui/";
    private const string EditorArt = "editor/";
    private const string EffectArt = "fx/";

    /// <summary>How long the window has to keep a new size before the art is rendered for it.</summary>
    private const int SteadyFrames = 10;

    private readonly ArtLibrary art;
    private readonly ConcurrentQueue<Raster> rendered = new();
    private CancellationTokenSource run = new();
    private Task running = Task.CompletedTask;
    private float scale;
    private int framesToRestart;

    public WarmUp(ArtLibrary art, float pixelsPerUnit)
    {
        (this.art, scale) = (art, pixelsPerUnit);
        Start();
    }

    /// <summary>Hands what is ready to the cache, and follows the window's size.</summary>
    public void BeginFrame(RasterCache cache, float pixelsPerUnit)
    {
        while (rendered.TryDequeue(out var raster))
            cache.AdoptReserve(raster);
        if (pixelsPerUnit != scale)
        {
            run.Cancel();
            (scale, framesToRestart) = (pixelsPerUnit, SteadyFrames);
        }
        else if (framesToRestart > 0 && --framesToRestart == 0)
        {
            Start();
        }
    }

    public void Dispose()
    {
        run.Cancel();
        running.Wait();
    }

    private static float AreaOf(Artwork? artwork) => artwork is null ? 0 : artwork.Size.X * artwork.Size.Y;

    private static bool IsIn(string folder, string name) => name.StartsWith(folder, StringComparison.Ordinal);

    private void Start()
    {
        run = new CancellationTokenSource();
        var (pixelsPerUnit, stop) = (scale, run.Token);
        running = running.ContinueWith(_ => RenderAll(pixelsPerUnit, stop), TaskContinuationOptions.LongRunning);
    }

    private void RenderAll(float pixelsPerUnit, CancellationToken stop)
    {
        var names = art.Names.ToLookup(name => IsIn(InterfaceArt, name));
        var largestFirst = names[true].Select(art.Find).OrderByDescending(AreaOf).ToList();
        var halfTheCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(Partitioner.Create(largestFirst, EnumerablePartitionerOptions.NoBuffering), halfTheCores, Render);
        foreach (var artwork in names[false].TakeWhile(_ => !stop.IsCancellationRequested).Where(IsWorthKeeping).Select(art.Find))
            Render(artwork);

        void Render(Artwork? artwork)
        {
            if (artwork is null || stop.IsCancellationRequested)
                return;
            var raster = new Raster(artwork, Raster.SizeFor(artwork.Size * pixelsPerUnit));
            raster.Render();
            rendered.Enqueue(raster);
        }
    }

    private bool IsWorthKeeping(string name) => IsIn(EffectArt, name) || (!IsIn(EditorArt, name) && AreaOf(art.Find(name)) <= LargestArea);
}
