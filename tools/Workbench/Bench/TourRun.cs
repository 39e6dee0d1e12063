namespace FudgeLine.Workbench;

/// <summary>The shipped levels one after another in one window, with the megabytes that are in use after each.</summary>
public sealed record TourRun(double[] Resident, double[] Heap, double PeakMegabytes, MemorySplit Split)
{
    /// <summary>Drawing every frame would take a quarter of an hour.</summary>
    private const int FramesPerDrawing = 20;

    public static TourRun Measure(int levels)
    {
        using var game = new WindowedGame();
        var (resident, heap) = (new double[levels], new double[levels]);
        for (var i = 0; i < levels; i++)
        {
            LevelPlay.Open(i + 1);
            var play = game.StartPlaying();
            while (play.Report == null)
                game.Hurry(drawn: Time.Frame % FramesPerDrawing == 0);
            resident[i] = Probe.Megabytes(Environment.WorkingSet);
            heap[i] = Probe.Megabytes(GC.GetGCMemoryInfo(GCKind.FullBlocking).PromotedBytes);
        }

        return new TourRun(resident, heap, Probe.PeakMegabytes, game.Split());
    }
}
