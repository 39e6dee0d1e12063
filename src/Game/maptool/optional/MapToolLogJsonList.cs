namespace brimvale.qz.maptool;

/// <summary>A log of edits. Property names are the JSON keys.</summary>
public sealed class MapToolLogJsonList
{
    public MapToolLogJSON[] log { get; set; } = [];
}
