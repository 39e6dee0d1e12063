namespace FudgeLine.Game;

/// <summary>The probes of one parent, and the corners between which they stand in its space.</summary>
public sealed class SnapshotRegion(SceneObject? parent)
{
    public SceneObject? Parent => parent;
    public Vector2 myOrigin { get; private set; } = new(float.MaxValue);
    public Vector2 myLength { get; private set; } = new(float.MinValue);
    public HashSet<BrightnessByRGBAProbeV2> myProbeList { get; } = [];

    public void includePoint(BrightnessByRGBAProbeV2 probe, Vector2 point)
    {
        myProbeList.Add(probe);
        (myOrigin, myLength) = (Vector2.Min(myOrigin, point), Vector2.Max(myLength, point));
    }

    public override string ToString() => $"[ {myOrigin.X}, {myOrigin.Y}] [ {myLength.X}, {myLength.Y}]";
}
