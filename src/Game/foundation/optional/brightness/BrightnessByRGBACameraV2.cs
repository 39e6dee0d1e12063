/*
 * Groups probes by their parent object and keeps refreshing their colours from the screen. A
 * starting probe registers itself through addProbe, which files it under the region of its parent.
 * OnStart launches an endless routine that waits, then samples the regions one after another, each
 * after its own wait for the end of a frame. The probe set and the regions are static, so they are
 * shared by all instances.
 */
namespace FudgeLine.Game;

/// <summary>Every so often, gives each probe the colour that the screen shows beneath it.</summary>
public sealed class BrightnessByRGBACameraV2 : Component
{
    private const float FixedStepSeconds = 0.02f;

    public static readonly HashSet<BrightnessByRGBAProbeV2> pList = [];
    public static readonly List<SnapshotRegion> SSList = [];

    /// <summary>Fixed steps between two snapshots.</summary>
    public int snapshotDelay = 10;

    public int spaceSize = 5;
    public Camera? mainCam;

    public static void addProbe(BrightnessByRGBAProbeV2 probe)
    {
        if (!pList.Add(probe))
            return;
        var region = SSList.Find(known => known.Parent == probe.Owner.Parent);
        if (region == null)
            SSList.Add(region = new SnapshotRegion(probe.Owner.Parent));
        region.includePoint(probe, probe.Owner.LocalPosition);
    }

    public static void clearProbes() => pList.Clear();

    public static void findProbes() => SceneObject.FindAll<BrightnessByRGBAProbeV2>().ForEach(addProbe);

    public IEnumerator<Wait> snapshotCurrentScreen()
    {
        // Walks a copy, because a probe that registers during the waits below may add a region,
        // and changing a list while it is enumerated throws.
        foreach (var region in SSList.ToArray())
        {
            yield return Wait.EndOfFrame;
            if (mainCam.IsAlive())
                Sample(region, mainCam);
        }
    }

    internal static void ResetStatics()
    {
        pList.Clear();
        SSList.Clear();
    }

    protected override void OnStart()
    {
        mainCam ??= Camera.Main;
        Start(SnapshotForever());
    }

    private static void Sample(SnapshotRegion region, Camera camera)
    {
        var byVisibility = region.myProbeList.ToLookup(probe => Display.Bounds.Contains(camera.WorldToScreen(probe.Position)));
        var colors = Device.Shell.ReadScreen([.. byVisibility[true].Select(probe => camera.WorldToScreen(probe.Position))]);
        // Colours are matched to probes by position, so both passes must enumerate the visible
        // probes in the same order.
        foreach (var (probe, color) in byVisibility[true].Zip(colors))
            probe.applyColor(color);
        foreach (var probe in byVisibility[false])
            probe.removeColor();
    }

    private IEnumerator<Wait> SnapshotForever()
    {
        while (true)
        {
            // With the default delay of 10 this waits 11 * 0.02 = 0.22 seconds; the time spent
            // sampling comes on top.
            yield return Wait.Seconds((snapshotDelay + 1) * FixedStepSeconds);
            yield return Wait.For(Start(snapshotCurrentScreen()));
        }
    }
}
