using System.Collections.Concurrent;
using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>
/// Decides which sizes of an artwork exist. A frame waits only for artworks that have no raster at all; otherwise the
/// nearest size stands in while a better one is rendered in the background.
/// </summary>
internal sealed class RasterCache(Atlas atlas) : IDisposable
{
    private const int MostSizes = 16;
    private const int SweepFrames = 30;

    // How far a moving picture may be scaled from its raster before it gets another.
    private const float MostMagnified = 1.25f;
    private const float MostMinified = 2;

    /// <summary>A picture that keeps growing or shrinking gets rasters only at powers of this.</summary>
    private const float SizeStep = 1.5f;

    /// <summary>Beyond this a moving picture makes do with the rasters that it has: it would be gone before a new one is ready.</summary>
    private const int LargestStepArea = 450 * 450;

    /// <summary>A raster above this size is dropped soon after its last use, if its artwork has another.</summary>
    private const int LargestSpareArea = 256 * 256;

    private readonly List<Raster> all = [];
    private readonly List<Raster> awaited = [];
    private readonly ConcurrentQueue<Raster> finished = new();
    private readonly Queue<Raster> largeOrders = new();
    private bool largeOrderRendering;
    private long frame;
    private long lastSweep;

    /// <summary>Makes every frame wait for exact sizes, as a screenshot must.</summary>
    public bool IsExact { get; init; }

    public void BeginFrame()
    {
        // A software OpenGL holds every texel of a texture, so a large stand-in that only the picture now served drew goes before
        // its successor arrives rather than at the next sweep, and large orders render one at a time: otherwise the pictures of
        // a popup that has just stopped growing are held three times over for a moment, as stand-ins, bitmaps and textures.
        while (finished.TryDequeue(out var raster))
        {
            if (raster.StandIn is { } standIn && IsLarge(standIn) && standIn is { IsReserve: false, Users: 1 } && all.Contains(standIn))
                Drop(standIn);
            raster.Upload(atlas);
            largeOrderRendering &= !IsLarge(raster);
        }
        if (!largeOrderRendering && largeOrders.TryDequeue(out var next))
        {
            largeOrderRendering = true;
            ThreadPool.QueueUserWorkItem(RenderOrder, next, preferLocal: false);
        }

        // Rasters age with the game, whether or not each of its frames is drawn. Screenshots have no game to go by.
        frame = IsExact ? frame + 1 : Time.Frame;
        if (frame - lastSweep >= SweepFrames || IsExact)
            Sweep();
    }

    /// <summary>The raster to draw in this frame. It is ready after <see cref="RenderAwaited"/>.</summary>
    /// <param name="artwork">What is drawn.</param>
    /// <param name="shown">The size at which it shows.</param>
    /// <param name="unscaled">The size that it would have without its transform's scale.</param>
    /// <param name="still">Whether it stands as it stood a frame ago, and so deserves its exact size.</param>
    public Raster Find(Artwork artwork, SKSizeI shown, SKSizeI unscaled, bool still)
    {
        var raster = Nearest(artwork, shown);
        if (IsExact && raster?.Size != shown)
            raster = Await(artwork, shown);
        else if (raster is null) // What starts out small is usually about to grow.
            raster = Await(artwork, shown.Width + 1 >= unscaled.Width ? shown : unscaled);
        else if (raster.Size != shown && still)
            Order(artwork, shown, raster);
        else if (!Serves(raster.Size, shown) && StepAbove(shown) is var step && step.Width * step.Height <= LargestStepArea)
            Order(artwork, step, raster);
        raster.Users = raster.LastUsed == frame ? raster.Users + 1 : 1;
        raster.LastUsed = frame;
        return raster;
    }

    public void RenderAwaited()
    {
        if (awaited.Count == 0)
            return;
        if (awaited.Count == 1)
            awaited[0].Render();
        else
            Parallel.ForEach(Partitioner.Create(awaited, loadBalance: true), raster => raster.Render());
        foreach (var raster in awaited)
            raster.Upload(atlas);
        awaited.Clear();
    }

    /// <summary>Takes over a rendered raster to replace its artwork's reserve.</summary>
    public void AdoptReserve(Raster reserve)
    {
        var rasters = reserve.Artwork.Rasters;

        // The warm-up replaces a reserve after a resize, and the one it replaces is of the old size. Unless a picture drew it in
        // the last frame, it goes now rather than at a sweep: else the interface is held at both sizes for a while.
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            var former = rasters[i];
            if (!former.IsReserve)
                continue;
            former.IsReserve = false;
            if (former.IsReady && former.Size != reserve.Size && former.LastUsed < frame - 1)
                Drop(former);
        }

        // After a resize the pictures on screen have their new sizes ordered before the warm-up delivers them, and a second
        // raster of one size would stay for good: the reserve is never swept, and the other is the one drawn.
        if (rasters.Find(raster => raster.Size == reserve.Size) is { } alike)
        {
            alike.IsReserve = true;
            reserve.Discard();
            return;
        }
        reserve.IsReserve = true;
        Track(reserve).Upload(atlas);
    }

    public void Dispose() => atlas.Dispose();

    private static bool Serves(SKSizeI raster, SKSizeI shown)
    {
        // Judged by the axis that needs it more, so that a squashed or flipping picture asks for nothing new.
        var scale = Math.Max((float)shown.Width / raster.Width, (float)shown.Height / raster.Height);
        return scale is <= MostMagnified and >= 1 / MostMinified;
    }

    private static bool IsLarge(Raster raster) => raster.Size.Width * raster.Size.Height > LargestSpareArea;

    private static SKSizeI StepAbove(SKSizeI size)
    {
        return Raster.SizeFor(new Vector2(Step(size.Width), Step(size.Height)));

        static float Step(int side) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(side, SizeStep)));
    }

    // Magnifying blurs more than minifying does, so it counts for more.
    private static float Mismatch(int raster, int shown) =>
        raster >= shown ? (float)raster / shown - 1 : 3 * ((float)shown / raster - 1);

    private Raster? Nearest(Artwork artwork, SKSizeI size)
    {
        Raster? nearest = null;
        var least = float.MaxValue;
        foreach (var raster in artwork.Rasters)
        {
            var mismatch = Mismatch(raster.Size.Width, size.Width) + Mismatch(raster.Size.Height, size.Height);
            if (mismatch < least && (raster.IsReady || awaited.Contains(raster)))
                (nearest, least) = (raster, mismatch);
        }
        return nearest;
    }

    private Raster Await(Artwork artwork, SKSizeI size)
    {
        var raster = Track(new Raster(artwork, size));
        awaited.Add(raster);
        return raster;
    }

    private void Order(Artwork artwork, SKSizeI size, Raster standIn)
    {
        // One order at a time, so that dragging the window's edge does not queue up every size on the way.
        foreach (var existing in artwork.Rasters)
        {
            if (existing.Size == size || !existing.IsReady)
                return;
        }
        if (artwork.Rasters.Count >= MostSizes)
            return;
        var order = Track(new Raster(artwork, size) { StandIn = standIn });
        if (IsLarge(order))
            largeOrders.Enqueue(order);
        else
            ThreadPool.QueueUserWorkItem(RenderOrder, order, preferLocal: false);
    }

    private void RenderOrder(Raster raster)
    {
        raster.Render();
        finished.Enqueue(raster);
    }

    private Raster Track(Raster raster)
    {
        raster.LastUsed = frame;
        raster.Artwork.Rasters.Add(raster);
        all.Add(raster);
        return raster;
    }

    private void Sweep()
    {
        lastSweep = frame;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            var raster = all[i];
            if (!raster.IsReady || raster.IsReserve || frame - raster.LastUsed <= IdleFramesOf(raster))
                continue;
            Drop(raster);
        }
    }

    private void Drop(Raster raster)
    {
        raster.Release(atlas);
        raster.Artwork.Rasters.Remove(raster);
        all.Remove(raster);
    }

    // Sizes pile up while the window is resized, and exact frames are seldom alike: both are cleared out early.
    private int IdleFramesOf(Raster raster) => raster.Artwork.Rasters.Count switch
    {
        _ when IsExact => 2,
        >= MostSizes => SweepFrames,
        > 1 when raster.Size.Width * raster.Size.Height > LargestSpareArea => SweepFrames,
        _ => raster.Artwork.IdleFrames,
    };
}
