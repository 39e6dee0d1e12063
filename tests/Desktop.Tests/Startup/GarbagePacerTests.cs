using FudgeLine.Desktop;

namespace FudgeLine.Tests;

public sealed class GarbagePacerTests
{
    [Fact]
    public void A_frame_collects_once_the_garbage_since_the_last_collection_passes_four_megabytes()
    {
        // A fresh allowance of the collector's own, which is larger, so the only collection to come is the pacer's.
        GC.Collect();
        var pacer = new GarbagePacer();
        MakeGarbage(megabytes: 1);
        var collections = GC.CollectionCount(0);
        pacer.AfterFrame();
        Assert.Equal(collections, GC.CollectionCount(0));

        MakeGarbage(megabytes: 4);
        pacer.AfterFrame();

        Assert.True(GC.CollectionCount(0) > collections);
    }

    private static void MakeGarbage(int megabytes)
    {
        for (var kilobytes = 0; kilobytes < megabytes * 1024; kilobytes++)
            GC.KeepAlive(new byte[1024]);
    }
}
