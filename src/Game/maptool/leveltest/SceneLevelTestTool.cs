namespace brimvale.qz.maptool;

/// <summary>Does nothing by itself: it carries the routines of one automatic play.</summary>
public sealed class SceneLevelTestTool : Component;
