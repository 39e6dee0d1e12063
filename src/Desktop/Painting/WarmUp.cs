namespace FudgeLine.Desktop;

/// <summary>Renders the small pictures in the background, so that no effect holds up the frame in which it first shows.</summary>
internal sealed class WarmUp(ArtLibrary art, RasterCache cache) : IDisposable
{
    /// <summary>In square units. Larger pictures, effects aside, come with a new scene and cost much to keep.</summary>
    private const float LargestArea = 300 * 300;

    private const string EditorArt = "editor/";
    private const string EffectArt = "fx/";

    /// <summary>How long the window has to keep its size before the art is rendered for it.</summary>
    private const int SteadyFrames = 10;

    private CancellationTokenSource run = new();
    private Task running = Task.CompletedTask;
    private float scale;
    private int frames;

    public void EndFrame(float pixelsPerUnit)
    {
        if (pixelsPerUnit != scale)
        {
            run.Cancel();
            (scale, frames) = (pixelsPerUnit, 0);
        }
        if (frames <= SteadyFrames && frames++ == SteadyFrames)
            Start(pixelsPerUnit);
    }

    public void Dispose()
    {
        run.Cancel();
        running.Wait();
    }

    private void Start(float pixelsPerUnit)
    {
        run = new CancellationTokenSource();
        var stop = run.Token;
        running = running.ContinueWith(_ => Render(pixelsPerUnit, stop), TaskContinuationOptions.LongRunning);
    }

    private void Render(float pixelsPerUnit, CancellationToken stop)
    {
        foreach (var name in art.Names.TakeWhile(_ => !stop.IsCancellationRequested))
        {
            if (name.StartsWith(EditorArt, StringComparison.Ordinal) || art.Find(name) is not { } artwork)
                continue;
            if (artwork.Size.X * artwork.Size.Y > LargestArea && !name.StartsWith(EffectArt, StringComparison.Ordinal))
                continue;
            var raster = new Raster(artwork, Raster.SizeFor(artwork.Size * pixelsPerUnit));
            raster.Render();
            cache.OfferReserve(raster);
        }
    }
}
