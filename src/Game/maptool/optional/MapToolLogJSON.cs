namespace brimvale.qz.maptool;

/// <summary>Who edited which level, and when. Property names are the JSON keys.</summary>
public sealed class MapToolLogJSON
{
    public string datetime { get; set; } = "";
    public string editor { get; set; } = "";
    public string level { get; set; } = "";
    public string platform { get; set; } = "";
}
