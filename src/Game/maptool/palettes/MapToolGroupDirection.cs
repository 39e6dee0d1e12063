namespace brimvale.qz.maptool;

/// <summary>Pairs the arrow entry beneath it with the switch that locks its direction.</summary>
public sealed class MapToolGroupDirection : Component
{
    public required Toggle DropLock { get; init; }
}
